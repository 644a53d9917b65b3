namespace Soulfield.Game.Content;

/// <summary>
/// Joins a package path taken from scene data with the content folder. Scene data is content too,
/// so it is not trusted to stay inside the folder: rooted paths and ".." segments are refused.
/// </summary>
public static class ContentPath
{
    public static bool TryJoin(string contentRoot, string relative, out string fullPath, out string reason)
    {
        fullPath = "";
        reason = "";
        if (string.IsNullOrWhiteSpace(relative))
        {
            reason = "the path is empty";
            return false;
        }
        if (Path.IsPathRooted(relative) || relative.StartsWith('/') || relative.StartsWith('\\') || relative.Contains(':'))
        {
            reason = "the path is rooted; package paths are relative to the content folder";
            return false;
        }
        var segments = relative.Split('/', '\\');
        if (segments.Any(s => s == ".."))
        {
            reason = "the path leaves the content folder through \"..\"";
            return false;
        }
        fullPath = Path.Combine(contentRoot, Path.Combine(segments));
        return true;
    }
}
