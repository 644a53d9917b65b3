using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>The widgets of the general page, as its layout built them; the classes in the order Warrior, Mage, Archer.</summary>
public sealed record GeneralPageView(Node Page, IReadOnlyList<ClassColumnView> Classes, Label LevelStatus, Image LevelBar, Label PlayData);

/// <summary>A class's button and the level line under it.</summary>
public readonly record struct ClassColumnView(EnumEntityClass Class, Button Select, Label Level);
