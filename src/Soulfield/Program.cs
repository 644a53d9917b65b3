using Soulfield.Checks;
using Soulfield.Engine.Raylib.Desktop;
using Soulfield.Game;

// The check scenes are wired in only for "--scene": a plain start knows the game's own scenes alone.
return DesktopBackend.Run(args,
    (host, scene) => SoulfieldGame.Boot(host, scene, scene is null ? null : CheckScenes.Register),
    (scene, content) => SoulfieldGame.IsScene(scene, content, CheckScenes.Register),
    SoulfieldGame.Prepare);
