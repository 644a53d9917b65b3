namespace Soulfield.Game.Tests; public class Placeholder : GameTest { [Fact] public void Builds() { } }
