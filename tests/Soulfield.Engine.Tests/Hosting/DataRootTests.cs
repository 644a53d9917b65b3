/*
 * The data folder is chosen from the command line, then from an environment variable, then from
 * the user's local application data, and these tests pin that order. The environment is passed in
 * as a function, so no real variable has to be set. The remaining tests create the folder layout
 * inside the temporary folder of the base class.
 */
using Soulfield.Engine.Hosting;

namespace Soulfield.Engine.Tests.Hosting;

public class DataRootTests : TempFolderTest
{
    [Theory]
    [InlineData(new[] { "--data-dir", "/from/args" }, "/from/env", "/from/args")]
    [InlineData(new[] { "--frames", "3" }, "/from/env", "/from/env")]
    [InlineData(new[] { "--data-dir", "/first", "--data-dir", "/second" }, null, "/second")]
    // An option without its value is ignored, not taken as the folder "".
    [InlineData(new[] { "--data-dir" }, "/from/env", "/from/env")]
    [InlineData(new[] { "--data-dir", "" }, "/from/env", "/from/env")]
    public void The_command_line_wins_over_the_environment(string[] args, string? environment, string expected)
    {
        // The lookup answers for one name only. Reading any other variable would give null and
        // fail the rows that expect "/from/env".
        var path = DataRoot.ResolvePath(args, name => name == DataRoot.EnvironmentVariable ? environment : null);

        Assert.Equal(expected, path);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void Without_an_override_the_root_is_under_local_application_data(string? environment)
    {
        // Null, empty and blank values all count as not set.
        var path = DataRoot.ResolvePath([], _ => environment);

        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        Assert.Equal(Path.Combine(local, "Soulfield"), path);
    }

    [Fact]
    public void The_layout_is_created_under_the_root()
    {
        var root = new DataRoot(Path.Combine(Folder, "nested", "root"));

        // CreateFolders returns its problems as a collection, so empty means that every folder
        // could be made.
        Assert.Empty(root.CreateFolders());

        Assert.True(Directory.Exists(Path.Combine(Folder, "nested", "root", "saves")));
        Assert.True(Directory.Exists(Path.Combine(Folder, "nested", "root", "logs")));
        Assert.True(Directory.Exists(Path.Combine(Folder, "nested", "root", "screenshots")));
        Assert.Equal(Path.Combine(Folder, "nested", "root", "prefs.json"), root.PreferencesFile);
        // The preferences file sits beside the save folder, never inside it.
        Assert.NotEqual(root.Saves, Path.GetDirectoryName(root.PreferencesFile));
    }

    [Fact]
    public void A_root_that_cannot_be_created_is_reported_not_thrown()
    {
        // An ordinary file stands where a parent folder is needed, so creating the root beneath it
        // must fail.
        File.WriteAllText(PathOf("file"), "");
        var root = new DataRoot(Path.Combine(PathOf("file"), "root"));

        Assert.NotEmpty(root.CreateFolders());
    }

    [Fact]
    public void A_relative_override_is_made_absolute()
    {
        var root = DataRoot.Resolve(["--data-dir", "relative-data"], _ => null);

        Assert.True(Path.IsPathFullyQualified(root.Root));
        // A relative path is taken from the current directory of the process.
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "relative-data"), root.Root);
    }
}
