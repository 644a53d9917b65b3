using Soulfield.Engine.Animation;
using Soulfield.Engine.Rendering;

namespace Soulfield.Game.World;

/// <summary>
/// Walking animations from the figure atlas ("art/sprites/characters"): one state per facing
/// while walking and one standing frame per facing, picked by the movement parameters the
/// character sets ("isIdle", "deltaX", "deltaY"). Standing keeps the last facing, because the
/// direction parameters keep their values when the character stops.
/// </summary>
public static class FigureAnimation
{
    public const string Index = SpriteAtlas.Figures;
    public const float PixelsPerUnit = 32f;
    public const float StepsPerSecond = 6f;

    // Up and down win on the diagonals only past 45 degrees, so a sideways walk shows its side.
    private const float Diagonal = 0.7071f;

    /// <summary>The figure's controller, or none (logged) when the atlas index cannot be read.</summary>
    public static AnimationController? Build(string contentRoot, string figure)
    {
        var frames = ReadFrames(contentRoot, figure);
        if (frames is null) return null;
        // In a fight the figure turns its back to the player and faces the mob above it.
        var inBattle = Standing(frames, figure, "up", new AnimationCondition { parameter = "isBattle", mode = ConditionMode.IsTrue });
        inBattle.name = "battle";
        var states = new List<AnimationState> { inBattle };
        foreach (var (facing, condition) in Facings())
        {
            var walk = new[] { 1, 0, 2, 0 }.Select(step => frames.GetValueOrDefault($"{figure}_{facing}_{step}")).OfType<Sprite>().ToList();
            states.Add(new AnimationState
            {
                name = "walk_" + facing, frames = walk, framesPerSecond = StepsPerSecond,
                conditions = [new AnimationCondition { parameter = "isIdle", mode = ConditionMode.IsFalse }, condition],
            });
        }
        foreach (var (facing, condition) in Facings())
            states.Add(Standing(frames, figure, facing, condition));
        states.Add(Standing(frames, figure, "down", null));
        return new AnimationController { name = figure, states = states };
    }

    private static AnimationState Standing(Dictionary<string, Sprite> frames, string figure, string facing, AnimationCondition? condition) => new()
    {
        name = "stand_" + facing,
        frames = frames.TryGetValue($"{figure}_{facing}_0", out var frame) ? [frame] : [],
        conditions = condition is null ? [] : [condition],
    };

    private static IEnumerable<(string facing, AnimationCondition condition)> Facings() =>
    [
        ("up", new AnimationCondition { parameter = "deltaY", mode = ConditionMode.Greater, threshold = Diagonal }),
        ("down", new AnimationCondition { parameter = "deltaY", mode = ConditionMode.Less, threshold = -Diagonal }),
        ("right", new AnimationCondition { parameter = "deltaX", mode = ConditionMode.Greater, threshold = 0f }),
        ("left", new AnimationCondition { parameter = "deltaX", mode = ConditionMode.Less, threshold = 0f }),
    ];

    private static Dictionary<string, Sprite>? ReadFrames(string contentRoot, string figure) =>
        SpriteAtlas.Read(contentRoot, Index, name => name.StartsWith(figure + "_", StringComparison.Ordinal), PixelsPerUnit, "Figure");
}
