/*
 * Checks the bobbing motion of a widget through real host frames: its range, its period, and what
 * happens when it is disabled or has no amplitude. Bobbing puts a widget with the animation on a
 * canvas in the host's scene, and Heights then steps the host and records the height after each
 * frame. Calls on the same widget continue the motion where it stood.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Screens.HeadsUp;

public class BobbingAnimationTests : GameTest
{
    // One unit of the swing per frame: an eighth of a second × speed 1 × amplitude 8.
    private const float Frame = 0.125f;

    private readonly GameHost host = EngineHost.Create();

    private (BobbingAnimation bob, Widget widget) Bobbing(float amount, Vector2 at)
    {
        var node = new Node("MobImage");
        var widget = node.AddComponent(new Widget { anchoredPosition = at });
        var bob = node.AddComponent(new BobbingAnimation { maxBobAmount = amount, speed = 1f });
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddChild(node);
        host.Scenes.AddRoot(canvas);
        return (bob, widget);
    }

    private List<float> Heights(Widget widget, int frames)
    {
        var heights = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            host.Frame(Frame);
            heights.Add(widget.anchoredPosition.Y);
        }
        return heights;
    }

    [Fact]
    public void It_rises_to_the_amplitude_then_swings_between_both_ends_about_its_start()
    {
        var (_, widget) = Bobbing(8f, new Vector2(5f, 100f));

        var heights = Heights(widget, 40);

        Assert.Equal([101f, 102f, 103f], heights.Take(3));
        Assert.Equal(108f, heights.Max());
        Assert.Equal(92f, heights.Min());
        Assert.Equal(5f, widget.anchoredPosition.X);
        // After the first rise a full swing takes 4 / speed seconds: 32 frames.
        var firstTop = heights.IndexOf(108f);
        // The first top comes in the eighth frame, at index 7, so 32 frames later is index 39, the
        // last of the 40 recorded.
        Assert.Equal(108f, heights[firstTop + 32]);
    }

    [Fact]
    public void Disabling_mid_swing_leaves_the_widget_there_and_the_next_enabling_swings_about_it()
    {
        var (bob, widget) = Bobbing(8f, new Vector2(0f, 100f));
        Heights(widget, 5);
        bob.Enabled = false;
        Heights(widget, 3);
        // Five frames lifted it from 100 to 105, and the three frames while disabled moved it no
        // further.
        Assert.Equal(105f, widget.anchoredPosition.Y);

        bob.Enabled = true;

        var heights = Heights(widget, 40);
        // The swing is now centred on 105, where the widget was left, so it spans 105 ± 8 and not
        // 100 ± 8.
        Assert.Equal((113f, 97f), (heights.Max(), heights.Min()));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void Without_a_positive_amplitude_the_widget_stays_at_its_base_and_frames_go_on(float amount)
    {
        var (_, widget) = Bobbing(amount, new Vector2(0f, 100f));
        Assert.All(Heights(widget, 5), y => Assert.Equal(100f, y));
    }
}
