using InGame.Entity;
using Soulfield.Checks;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.World;

/// <summary>
/// A new normal run on the first map with the real content and its kept objects, the walking
/// tutorial read, and the pointer pressing the screen's own buttons. Every roll answers its low
/// end, so the character wins each fight with one combo after another and every drop falls.
/// </summary>
public abstract class PlaySceneFightTest : RunTest
{
    protected PlaySceneFightTest()
    {
        SoulfieldGame.Boot(host, NewRunScene.Name, CheckScenes.Register);
        Assert.True(host.RunUntil(() => Character.GetInstance()?.GetCurrentGameZone() is not null && !host.Scenes.IsLoading, maxFrames: 600), "no run started");
        host.RunFrames(2);
        Assert.False(Character.movementBlocked);   // the scene has read the walking tutorial
        Platform.SetRandom(new ScriptedRandom());
    }
}
