/*
 * Fills one leaderboard row from the values that its write-only properties receive. Index and
 * IsOur both decide the background, so each stores its value and repaints, which lets a caller set
 * them in either order.
 */
using System.Globalization;

namespace Vorlanix.Kandimor.Authentication.Leaderboards;

/// <summary>One row of a leaderboard. Rows alternate between two greys, and the local player's stands out.</summary>
public sealed class LeaderboardEntryUI : Component
{
    private static readonly Color EvenColor = Color.White * 0.25f;
    private static readonly Color OddColor = Color.White * 0.5f;

    internal string _format = "F2";
    internal string _tail = "s";
    internal Graphic _bg = null!;
    internal Label _index = null!;
    internal Label _displayName = null!;
    internal Label _value = null!;
    internal Color _ourColor = Color.Rgb(0xFFEB04);

    private bool _isOur;
    private int _indexValue;

    /// <summary>The position, from 0.</summary>
    public int Index
    {
        // Positions count from 0 but are shown from 1 with at least two digits: 0 reads "01" and
        // 11 reads "12".
        set
        {
            (_indexValue, _index.Text) = (value, $"{value + 1:00}");
            UpdateBg();
        }
    }

    public string DisplayName
    {
        set => _displayName.Text = value;
    }

    public float Value
    {
        set => _value.Text = value.ToString(_format, Locales.Culture) + _tail;
    }

    public bool IsOur
    {
        set
        {
            _isOur = value;
            UpdateBg();
        }
    }

    /// <summary>
    /// Being the local player's row outranks parity; among the others, position 0 gets the even
    /// colour.
    /// </summary>
    public void UpdateBg() => _bg.Color = _isOur ? _ourColor : _indexValue % 2 == 0 ? EvenColor : OddColor;
}
