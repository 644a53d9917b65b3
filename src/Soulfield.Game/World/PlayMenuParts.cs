using Common.UI;
using InGame.Action;
using InGame.UI;
using Soulfield.Engine.Core;

namespace Soulfield.Game.World;

/// <summary>What the play menu built, for the scene that shows it and for tests that drive it.</summary>
public sealed record PlayMenuParts(
    Common.UI.Menu menu,
    MenuTabBar tabBar,
    InventoryController inventory,
    GoBackToMain leaveRun,
    Node hintButton);
