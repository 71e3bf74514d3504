namespace Vorlanix.Kandimor.Authentication;

/// <summary>Logs in with an id that it is given.</summary>
public sealed class CustomIdLogin : IdLoginMethod
{
    internal string _customId = "";

    public override string CustomId => _customId;
}
