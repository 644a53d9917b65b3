/*
 * These tests run a routine that counts a beat on each turn of its loop and asks Pace whether to
 * wait before the next. When Pace gives no wait the loop turns again in the same frame, so rates
 * above the frame rate still come out right. The counter is a field, zeroed just before the
 * stretch each test measures.
 */
using System.Collections;
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

public class PaceTests : EngineTest
{
    private int beats;

    private IEnumerable Beating(float every)
    {
        var pace = new Pace(Host.Clock);
        while (true)
        {
            beats++;
            if (pace.Next(every) is { } wait) yield return wait;
        }
    }

    [Theory]
    [InlineData(0.2f, 5)]
    [InlineData(0.05f, 20)]
    [InlineData(0.0125f, 80)]
    [InlineData(0.001f, 1000)]
    public void Beats_keep_their_rate_whether_longer_or_shorter_than_a_frame(float every, int perSecond)
    {
        Host.Scenes.AddRoot(new Node("beater")).AddComponent<Probe>().StartRoutine(Beating(every));
        beats = 0;

        Host.RunFrames(600);

        // Six hundred frames stand for ten seconds, so 0.0125 must give 800 beats, give or take
        // one.
        Assert.InRange(beats, 10 * perSecond - 1, 10 * perSecond + 1);
    }

    [Fact]
    public void A_routine_held_up_makes_up_one_longest_step_at_most()
    {
        var node = Host.Scenes.AddRoot(new Node("beater"));
        node.AddComponent<Probe>().StartRoutine(Beating(0.01f));
        Host.RunFrames(60);
        node.SetActive(false);
        Host.RunFrames(120);
        beats = 0;

        node.SetActive(true);
        Host.Frame(1f / 60f);

        // A third of a second at one beat per hundredth, and this frame's own beats.
        Assert.InRange(beats, 33, 36);
    }
}
