using InGame.Data;
using InGame.UI.Menu;
using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>
/// The floating numbers of the battle screen, over the character and over the mob. Each text is
/// made from its side's template and fades by itself; <see cref="damageTexts"/> keeps what every
/// text since the last clearing said, in order, whether or not a template was there to show it.
/// </summary>
public sealed class BattleDamageTextController : Component, IDamageTexts
{
    public static BattleDamageTextController? instance;

    static BattleDamageTextController()
    {
        ProcessSingletons.OnReset(() => instance = null);
        RunLinks.InstallDamageTexts(GetInstance);
    }

    [Setting] public DamageText? characterDamageTextTemplate;
    [Setting] public DamageText? mobDamageTextTemplate;
    [Setting] public Node? characterDamageTransform;
    [Setting] public Node? mobDamageTransform;

    public readonly List<DamageText> damageObjectList = new();
    public readonly List<(bool OverMob, string Text)> damageTexts = new();

    public static BattleDamageTextController? GetInstance() => instance.Exists() ? instance : null;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        damageObjectList.Clear();
        damageTexts.Clear();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void GenerateCharacterDamageText(string text) => Generate(false, characterDamageTextTemplate, characterDamageTransform, text);

    public void GenerateMobDamageText(string text) => Generate(true, mobDamageTextTemplate, mobDamageTransform, text);

    /// <summary>Every kept text goes, those already faded included.</summary>
    public void ClearDamageTexts()
    {
        foreach (var damageText in damageObjectList)
            if (damageText.Exists()) damageText.Node.Destroy();
        damageObjectList.Clear();
        damageTexts.Clear();
    }

    private void Generate(bool overMob, DamageText? template, Node? parent, string text)
    {
        damageTexts.Add((overMob, text));
        if (template is null) return;
        var made = Node.Clone(template, parent ?? Node);
        made.Node.SetActive(true);
        made.SetText(text);
        damageObjectList.Add(made);
    }
}
