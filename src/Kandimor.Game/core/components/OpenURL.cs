namespace Game.Others;

/// <summary>Lets a button open a web page.</summary>
public sealed class OpenURL : Component
{
    internal string _url = "";

    public void Open() => Browser.Open(_url);
}
