/*
 * Drops combining marks, then swaps each letter found in one string for the one at the same index
 * in the other.
 */
using System.Globalization;

namespace Kandimor.NetworkV2.Common;

/// <summary>Takes accents off Latin letters by table, because the game runs without the system's Unicode data.</summary>
internal static class Accents
{
    private const string Accented =
        "ÀÁÂÃÄÅÇÈÉÊËÌÍÎÏÑÒÓÔÕÖÙÚÛÜÝàáâãäåçèéêëìíîïñòóôõöùúûüýÿĀāĂăĄąĆćĈĉĊċČčĎďĒēĔĕĖėĘęĚěĜĝ" +
        "ĞğĠġĢģĤĥĨĩĪīĬĭĮįİĴĵĶķĹĺĻļĽľŃńŅņŇňŌōŎŏŐőŔŕŖŗŘřŚśŜŝŞşŠšŢţŤťŨũŪūŬŭŮůŰűŲųŴŵŶŷŸŹźŻżŽž";

    /// <summary>
    /// Must match Accented in length and order: Ç is at index 6 there, and C here.
    /// </summary>
    private const string Plain =
        "AAAAAACEEEEIIIINOOOOOUUUUYaaaaaaceeeeiiiinooooouuuuyyAaAaAaCcCcCcCcDdEeEeEeEeEeGg" +
        "GgGgGgHhIiIiIiIiIJjKkLlLlLlNnNnNnOoOoOoRrRrRrSsSsSsSsTtTtUuUuUuUuUuUuWwYyYZzZzZz";

    /// <summary>
    /// Letters outside the table pass unchanged.
    /// </summary>
    public static string Remove(string text) => string.Concat(text
        .Where(letter => char.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)
        .Select(letter => Accented.IndexOf(letter) is >= 0 and var index ? Plain[index] : letter));
}
