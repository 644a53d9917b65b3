namespace Soulfield.Engine.Services;

public interface IAppInfo
{
    string Version { get; }
    string Platform { get; }
    /// <summary>The folder the game's save files live in.</summary>
    string PersistentDataPath { get; }
    /// <summary>The read-only content folder shipped beside the executable.</summary>
    string ContentPath { get; }
    /// <summary>Opens an absolute http/https address in the system browser; anything else is refused.</summary>
    bool OpenUrl(string url);
}
