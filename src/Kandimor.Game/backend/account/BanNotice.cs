using System.Globalization;
using Kandimor.Shared.Backend;

namespace Game.Managers;

/// <summary>Why and until when an account is banned, with the date as the player should see it.</summary>
internal readonly record struct BanNotice(string Reason, string Expiry)
{
    public static BanNotice Of(BackendError error)
    {
        var (reason, values) = error.Details?.FirstOrDefault() ?? default;
        var expiry = values?.FirstOrDefault() ?? "";
        if (DateTimeOffset.TryParse(expiry, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date))
            expiry = Locales.DateAndTime(date.LocalDateTime);
        return new BanNotice(reason ?? "", expiry);
    }
}
