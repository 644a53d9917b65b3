using Soulfield.Engine.Raylib.Desktop;
using Soulfield.Game;

return DesktopBackend.Run(args, SoulfieldGame.Boot, SoulfieldGame.IsScene);
