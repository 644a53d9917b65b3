using System.Numerics;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// The play scene with a character of three sets ("Set 0" to "Set 2") carrying a sprite, and the
/// HUD on a canvas, registered and refreshed once. Taps go through the pointer and the router.
/// </summary>
public sealed class HudScene
{
    public readonly PlayStage scene;
    public readonly CharacterEntity character;
    public readonly SpriteView sprite;
    public readonly Node canvas = new("Canvas");
    public readonly InGame.UI.Hud hud;

    internal HudScene(PlayStage scene, int setCount)
    {
        this.scene = scene;
        character = scene.Spawn(setCount);
        // The character's start may move it to its start map: that load would sweep the canvas away.
        scene.Arrive();
        sprite = character.Node.AddComponent(new SpriteView());
        canvas.AddComponent<Canvas>();
        hud = HudLayout.AddTo(canvas, character.equipmentSets.Select(s => s.setName).ToList(), character.Node);
        scene.host.Scenes.AddRoot(canvas);
        scene.host.RunFrames(1);
    }

    public Label LabelAt(string path) => Find(path).GetComponent<Label>()!;

    public Node Find(string path)
    {
        var node = canvas;
        foreach (var name in path.Split('/')) node = node.FindChild(name) ?? throw new InvalidOperationException($"No \"{name}\" in {path}");
        return node;
    }

    public void Tap(string path) => PointerDriver.Tap(scene.host, Find(path));
}
