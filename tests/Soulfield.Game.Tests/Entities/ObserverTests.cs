/*
 * Pins down the contract between a Subject and its IDisplayComponent list: who is refreshed, how
 * often, in what order and when a display joins or leaves. Small recording displays stand in for
 * widgets. Some tests change a character's list directly or through its methods, while the host
 * tests use BoundDisplay, which registers through a routine and unregisters in OnDestroy.
 * DisplayRefresh is checked apart from the character, with a plain Zone subject.
 */
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;

namespace Soulfield.Game.Tests.Entities;

public class ObserverTests : GameTest
{
    private sealed class Counter : IDisplayComponent
    {
        /// <summary>
        /// Keeps the subjects themselves, so a test can check both the number of refreshes and who
        /// sent them.
        /// </summary>
        public readonly List<Subject> seen = new();
        public void Refresh(Subject subject) => seen.Add(subject);
    }

    private class Bar : IDisplayComponent
    {
        public int refreshes;
        public void Refresh(Subject subject) => refreshes++;
    }

    /// <summary>
    /// Adds nothing to Bar; it exists to show that a subclass is not treated as its base class.
    /// </summary>
    private sealed class DerivedBar : Bar { }

    /// <summary>A display bound to the character the way every HUD widget is.</summary>
    private sealed class BoundDisplay : Component, IDisplayComponent
    {
        public int refreshes;
        public readonly List<bool> reads = new();
        /// <summary>
        /// The callback runs on each poll, with null while no character exists, so reads logs both
        /// the number of polls and their outcome.
        /// </summary>
        public override void OnCreate() => StartRoutine(CharacterRegistration.RegisterToCharacter(this, c => reads.Add(c is not null)));
        public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);
        public void Refresh(Subject subject) => refreshes++;
    }

    private class Zone : Subject
    {
        public List<IDisplayComponent> displayComponents { get; set; } = new();
        public void AddDisplayComponent(IDisplayComponent component) => displayComponents.Add(component);
    }

    private sealed class SubZone : Zone { }

    [Fact]
    public void A_twice_registered_display_is_refreshed_twice_and_one_removal_takes_one_entry()
    {
        var character = PlayStage.CharacterOnly();
        var twice = new Counter();
        var other = new Counter();
        character.AddDisplayComponent(twice);
        character.AddDisplayComponent(twice);
        character.AddDisplayComponent(other);
        // Registration may already have refreshed the displays, so the counts start again from
        // here.
        twice.seen.Clear();
        other.seen.Clear();

        character.RemoveDisplayComponent(twice);
        Assert.Equal([twice, other], character.displayComponents);
        Assert.Single(other.seen);    // the removal ran a full update

        character.RemoveDisplayComponent(new Counter());    // never registered: list unchanged, update still runs
        Assert.Equal([twice, other], character.displayComponents);
        Assert.Equal(2, other.seen.Count);

        character.CharacterStatUpdate();
        // One entry is left after the first removal, so the two removals and this update give
        // three refreshes. Refreshing before removing would have given four.
        Assert.Equal([character, character, character], twice.seen);
    }

    [Fact]
    public void A_refresh_that_throws_stops_the_rest_and_reaches_the_caller()
    {
        var character = PlayStage.CharacterOnly();
        var after = new Counter();
        var failing = new ThrowingDisplay();
        // Adding straight to the list skips AddDisplayComponent, so no refresh runs before the
        // assertion. The failing display must come first to show that the later one is not
        // reached.
        character.displayComponents.AddRange([failing, after]);

        Assert.Throws<InvalidOperationException>(character.CharacterStatUpdate);
        Assert.Empty(after.seen);
    }

    private sealed class ThrowingDisplay : IDisplayComponent
    {
        public void Refresh(Subject subject) => throw new InvalidOperationException("broken widget");
    }

    [Fact]
    public void Only_the_exact_class_is_served()
    {
        var zone = new Zone();
        var sub = new SubZone();
        Assert.True(DisplayRefresh.Serves<Zone>(zone, out var served));
        Assert.Same(zone, served);
        Assert.False(DisplayRefresh.Serves<Zone>(sub, out _));

        var bar = new Bar();
        var derived = new DerivedBar();
        var counter = new Counter();
        zone.displayComponents.AddRange([bar, derived, counter, bar]);
        DisplayRefresh.RefreshExactly(zone, typeof(Bar));
        // Bar is listed twice and refreshed twice, while its subclass gets nothing because the
        // type has to match exactly.
        Assert.Equal((2, 0), (bar.refreshes, derived.refreshes));
        Assert.Empty(counter.seen);
    }

    [Fact]
    public void A_display_made_before_the_character_polls_each_frame_and_registers_when_it_lands()
    {
        var host = EngineHost.Create();
        var widgetNode = new Node("EnergyText");
        var display = widgetNode.AddComponent<BoundDisplay>();
        host.Scenes.AddRoot(widgetNode);
        host.RunFrames(3);
        // One read comes from being added to the scene and three from the frames.
        Assert.Equal([false, false, false, false], display.reads);
        Assert.Equal(0, display.refreshes);

        var characterNode = new Node("Character");
        var character = characterNode.AddComponent<Character>();
        host.Scenes.AddRoot(characterNode);
        // The arrival of the character does not notify waiting displays; they find it at their
        // next poll, one frame later.
        Assert.Equal(0, display.refreshes);

        host.RunFrames(1);
        Assert.Equal([display], character.displayComponents);
        Assert.Equal(1, display.refreshes);
        Assert.True(display.reads[^1]);

        host.RunFrames(5);
        // Four empty reads plus the successful one make five, and the five extra frames add none.
        Assert.Equal(5, display.reads.Count);    // it stopped polling once registered
    }

    [Fact]
    public void A_display_leaves_the_character_when_destroyed_and_does_nothing_once_the_character_is_gone()
    {
        var character = PlayStage.CharacterOnly();
        var host = character.Host!;
        var first = new Node("LevelText");
        var display = first.AddComponent<BoundDisplay>();
        host.Scenes.AddRoot(first);
        // The character already exists, so the first poll registers the display at once and no
        // frame is needed.
        Assert.Equal([display], character.displayComponents);

        first.Destroy();
        host.RunFrames(1);
        Assert.Empty(character.displayComponents);

        var second = new Node("ExpText");
        second.AddComponent<BoundDisplay>();
        host.Scenes.AddRoot(second);
        // The character goes first on purpose, so the display's OnDestroy has to unregister with
        // no character to unregister from.
        character.Node.Destroy();
        host.RunFrames(1);
        second.Destroy();
        host.RunFrames(1);    // no character left: nothing to leave, nothing thrown
        Assert.Null(Character.instance);
    }
}
