/*
 * Tests the two random sources: SeededRandom, which must be repeatable, and ScriptedRandom, which
 * plays back queued numbers for other tests. Integer ranges leave out their upper end, while float
 * ranges and unit draws can reach both ends. ScriptedRandom keeps separate queues and counters for
 * integers and floats.
 */
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests.Services;

public class RandomTests
{
    [Theory]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-3.3f, 1e-7f)]
    [InlineData(0.9f, 0.1f)]
    [InlineData(float.MinValue, float.MaxValue)]
    public void Float_ranges_give_exactly_their_ends_and_stay_inside(float from, float to)
    {
        var scripted = new ScriptedRandom().QueueUnits(0f, 1f, 0.5f, 0.999999f, 1e-7f);
        // The ends may come in either order, as in the row 0.9 to 0.1, so they are sorted for the
        // range check.
        var low = MathF.Min(from, to);
        var high = MathF.Max(from, to);

        Assert.Equal(from, scripted.Range(from, to));
        // Exact equality matters: from + (to - from) can miss to by rounding, and for the row from
        // float.MinValue to float.MaxValue the difference overflows to infinity.
        Assert.Equal(to, scripted.Range(from, to));
        for (var i = 0; i < 3; i++) Assert.InRange(scripted.Range(from, to), low, high);
    }

    [Fact]
    public void The_seeded_unit_draw_can_reach_both_zero_and_one()
    {
        Assert.Equal(0f, SeededRandom.FromStep(0));
        Assert.Equal(1f, SeededRandom.FromStep(SeededRandom.Steps));
        Assert.True(SeededRandom.FromStep(SeededRandom.Steps - 1) < 1f);
    }

    [Fact]
    public void Seeded_integer_ranges_cover_every_value_but_the_top()
    {
        var random = new SeededRandom(42);
        var seen = new HashSet<int>();
        // With 2000 draws over five values, missing one by chance is practically impossible, and
        // the fixed seed keeps the outcome constant.
        for (var i = 0; i < 2000; i++) seen.Add(random.Range(-2, 3));

        Assert.Equal([-2, -1, 0, 1, 2], seen.Order());
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new SeededRandom(7);
        var b = new SeededRandom(7);

        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.Value, b.Value);
            Assert.Equal(a.Range(-1f, 1f), b.Range(-1f, 1f));
        }
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_integer_range_answers_its_low_end(int min, int max)
    {
        Assert.Equal(min, new SeededRandom(1).Range(min, max));
        // The queued 9 must not leak out when max is equal to or below min.
        Assert.Equal(min, new ScriptedRandom().QueueInts(9).Range(min, max));
    }

    [Fact]
    public void Scripted_draws_come_in_order_clamped_into_the_range_and_counted()
    {
        var scripted = new ScriptedRandom().QueueInts(3, 99, -5).QueueUnits(0.25f, 7f);

        Assert.Equal(3, scripted.Range(0, 10));
        // The queued 99 is clamped to 9, the highest value that Range(0, 10) may give, and -5 then
        // becomes 0.
        Assert.Equal(9, scripted.Range(0, 10));
        Assert.Equal(0, scripted.Range(0, 10));
        // The integer queue is empty by now, so the draw answers the low end, 4.
        Assert.Equal(4, scripted.Range(4, 8));
        Assert.Equal(0.25f, scripted.Value);
        Assert.Equal(1f, scripted.Value);
        Assert.Equal(0f, scripted.Value);
        // Draws made after a queue ran dry count too: four for three queued integers, three for
        // two queued units.
        Assert.Equal(4, scripted.IntDraws);
        Assert.Equal(3, scripted.FloatDraws);
    }
}
