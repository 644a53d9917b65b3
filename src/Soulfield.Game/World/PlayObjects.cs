using InGame.Entity;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;

namespace Soulfield.Game.World;

/// <summary>
/// The objects of a run that outlive every map: built once by <see cref="RunScene.EnsureRunObjects"/>,
/// kept until the player leaves for the main menu.
/// </summary>
public sealed record PlayObjects(Character character, FollowCharacter follow, Node canvas, ModalWindowController modalWindow, LoadingLayer loadingLayer);
