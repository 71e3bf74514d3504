namespace Kandimor.Server;

/// <summary>What keeps the server from starting, told as one sentence that says what the operator should change.</summary>
internal sealed class StartRefusal(string sentence, Exception? cause = null) : IOException(sentence, cause);
