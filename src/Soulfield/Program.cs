using Soulfield.Checks;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Raylib.Desktop;
using Soulfield.Game;
using Soulfield.Game.Content.Lint;

// The content check needs no window, data folder or log: it reads the content and answers.
if (ContentCheckCommand.Matches(args)) return ContentCheckCommand.Run(args, DesktopAppInfo.DefaultContentPath, Console.Out, Console.Error);

// The check scenes are wired in only for "--scene": a plain start knows the game's own scenes alone.
return DesktopBackend.Run(args,
    (host, scene) => SoulfieldGame.Boot(host, scene, scene is null ? null : CheckScenes.Register),
    (scene, content) => SoulfieldGame.IsScene(scene, content, CheckScenes.Register),
    SoulfieldGame.Prepare,
    ContentCheckCommand.UsageLine);
