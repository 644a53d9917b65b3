/*
 * Turns the command line into calls on the atlas, tileset and backdrop builders. Run resolves the
 * paths first, handles the preview on its own, then checks the command and its options before any
 * builder starts. The builders return the paths they wrote, which are gathered in one list and
 * printed at the end relative to the repository. A usage error returns 2 and success returns 0;
 * exceptions from loading or building are not caught here.
 */
using Soulfield.AssetTool.Backdrops;
using Soulfield.AssetTool.Characters;
using Soulfield.AssetTool.Icons;
using Soulfield.AssetTool.Preview;
using Soulfield.AssetTool.Sprites;
using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool;

/// <summary>
/// Command line: which art to build and where the icon set lies. Output always goes to the
/// repository's content/art folder, found by walking up to the solution file.
/// </summary>
public static class AssetToolCommand
{
    const string IconSetLabel = "@iconify-json/game-icons@1.2.4";

    const string Usage = """
        usage: Soulfield.AssetTool <icons|sprites|tiles|all|preview> [--icon-set PATH/icons.json] [--repo DIR]
          icons, sprites  need --icon-set: the icons.json of the npm package @iconify-json/game-icons@1.2.4
          tiles           draws the tilesets, the walking figures and the map backgrounds; needs nothing outside the repository
          preview         draws tools/Soulfield.AssetTool/preview.png from the committed art
        """;

    public static int Run(string[] args)
    {
        if (args.Length == 0) { Console.Error.WriteLine(Usage); return 2; }

        string command = args[0];
        string? iconSet = Option(args, "--icon-set");
        // The search for the solution file runs only when --repo gives no value, so with that
        // option the tool can be started from any folder.
        string repo = Option(args, "--repo") ?? FindRepositoryRoot(Directory.GetCurrentDirectory());
        string toolFolder = Path.Combine(repo, "tools", "Soulfield.AssetTool");
        string art = Path.Combine(repo, "content", "art");

        // Handled ahead of the icon set check because the preview needs no --icon-set, and "all"
        // does not include it.
        if (command == "preview")
        {
            var sheet = PreviewSheet.Build(art, Path.Combine(toolFolder, "preview.png"));
            Console.WriteLine("wrote " + Path.GetRelativePath(repo, sheet));
            return 0;
        }

        // "all" sets the three flags together; a command that sets none of them is unknown and
        // ends with the usage text.
        bool icons = command is "icons" or "all", sprites = command is "sprites" or "all", tiles = command is "tiles" or "all";
        if (!icons && !sprites && !tiles) { Console.Error.WriteLine(Usage); return 2; }
        if ((icons || sprites) && iconSet is null) { Console.Error.WriteLine("--icon-set is required.\n" + Usage); return 2; }

        var written = new List<string>();
        if (icons || sprites)
        {
            // The check above has already returned if the path is null, so the `!` holds for both
            // branches that share this library.
            var library = IconLibrary.Load(iconSet!);
            if (icons)
            {
                written.AddRange(new IconAtlasBuilder(library, IconList.Load(Path.Combine(toolFolder, "icons.json")), IconSetLabel)
                    .Build(Path.Combine(art, "icons")));
                // Mobs have no tint of their own in their data, so their portraits are drawn in colour.
                written.AddRange(new SpriteAtlasBuilder(library, SpriteList.Load(Path.Combine(toolFolder, "mobs.json")), IconSetLabel)
                    .Build(Path.Combine(art, "icons")));
            }
            if (sprites)
                written.AddRange(new SpriteAtlasBuilder(library, SpriteList.Load(Path.Combine(toolFolder, "sprites.json")), IconSetLabel)
                    .Build(Path.Combine(art, "sprites")));
        }
        if (tiles)
        {
            written.AddRange(TilesetBuilder.BuildAll(Path.Combine(art, "tiles")));
            written.AddRange(CharacterAtlasBuilder.Build(Path.Combine(art, "sprites")));
            written.AddRange(BackdropBuilder.Build(Path.Combine(art, "backgrounds")));
        }

        foreach (var file in written) Console.WriteLine("wrote " + Path.GetRelativePath(repo, file));
        return 0;
    }

    /// <summary>
    /// Gives the argument after the first occurrence of the name, or null when the name is absent
    /// or is the last argument with nothing behind it.
    /// </summary>
    static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    static string FindRepositoryRoot(string start)
    {
        // Parent is null above the drive or file system root, which ends the walk and leads to the
        // exception.
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Soulfield.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Run the tool inside the repository, or pass --repo DIR.");
    }
}
