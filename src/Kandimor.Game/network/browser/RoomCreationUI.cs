/*
 * Holds the input for a new room: each property reads and writes a control directly, so the
 * controls are the only copy of the form's state. Enabling the form starts a routine that fills
 * the dropdowns one frame later and then sets whether the password can be edited. After start, a
 * change of restriction updates the password field, and the end of an edit repairs the room name.
 * UIRoomList fills the form from remembered values and reads it back when the room is confirmed.
 */
using Game.UI;
using Kandimor.NetworkV2.Common;
using TextRules = Kandimor.NetworkV2.Common.Utils;

namespace UI;

/// <summary>The form for a new drag room.</summary>
public sealed class RoomCreationUI : Component
{
    internal TextField _roomName = null!;
    internal TextField _password = null!;
    internal Dropdown _track = null!;
    internal Dropdown _restriction = null!;
    internal Dropdown _sameVehicleOnly = null!;
    internal Button _continue = null!;
    /// <summary>
    /// Asked each time the options are rebuilt; while it returns false, the team restriction is not
    /// offered.
    /// </summary>
    internal Func<bool> _hasTeam = static () => false;
    internal string str_none = "None";
    internal string str_password = "Password";
    internal string str_teamOnly = "Team Only";
    internal string str_sameVehicles = "Same vehicles";

    /// <summary>Numbered like <see cref="RoomAuthMethods"/>.</summary>
    public enum Restrictions
    {
        None,
        Password,
        TeamOnly,
    }

    public string RoomName { get => _roomName.Text; set => _roomName.Text = value; }

    public string Password { get => _password.Text; set => _password.Text = value; }

    /// <summary>
    /// The dropdown index is cast straight to the enum, so the options must stand in the order of
    /// Tracks.
    /// </summary>
    public Tracks Tracks { get => (Tracks)_track.Value; set => _track.Value = (int)value; }

    public Restrictions Restriction { get => (Restrictions)_restriction.Value; set => _restriction.Value = (int)value; }

    public bool SameVehicleOnly { get => _sameVehicleOnly.Value == 1; set => _sameVehicleOnly.Value = value ? 1 : 0; }

    public bool Loading { get => !_continue.Interactable; set => _continue.Interactable = !value; }

    public WiredEvent OnContinue => _continue.Clicked;

    protected override void OnEnable() => StartRoutine(RebuildOptions());

    protected override void OnStart()
    {
        _restriction.Changed.AddListener(_ => FollowRestriction());
        _roomName.EditEnded.AddListener(RepairName);
    }

    private static List<string> Translated(params string[] labels) => [.. labels.Select(Translator.TranslateText)];

    private static string ComplaintAbout(NameCheckErrors error) => error switch
    {
        NameCheckErrors.TooShort => "name_too_short",
        NameCheckErrors.IncorrectChars => "name_with_incorrect_chars",
        _ => "space_in_sequence",
    };

    private IEnumerator<Wait> RebuildOptions()
    {
        // The team check and the labels are read a frame after enabling, so values assigned during
        // that frame still count.
        yield return Wait.NextFrame;
        // The order must match Restrictions, since the index is the value. The team option comes
        // last, so leaving it out does not renumber the other two.
        _restriction.Options = _hasTeam() ? Translated(str_none, str_password, str_teamOnly) : Translated(str_none, str_password);
        _sameVehicleOnly.Options = Translated(str_none, str_sameVehicles);
        FollowRestriction();
    }

    private void FollowRestriction() => _password.Interactable = Restriction == Restrictions.Password;

    private void RepairName(string name)
    {
        // A name that fails the check is replaced by its repaired form, and the toast tells the
        // player why it changed.
        if (!TextRules.CheckName(name, out var error))
        {
            Toaster.Show(ComplaintAbout(error));
            RoomName = TextRules.FixName(name);
        }

        // Reads RoomName rather than the argument, so the filter works on the repaired text.
        var filtered = CensorshipFilter.FilterMessage(RoomName, out var hasSwearWord, FilterModes.Remove);
        if (!hasSwearWord)
            return;

        Toaster.Show("name_with_swear_word");
        RoomName = filtered;
    }
}
