using InGame.Action;
using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>A built battle screen: its own canvas (kept for the run) and the controller wired to it.</summary>
public sealed record BattleScreen(Node canvas, BattleController controller);
