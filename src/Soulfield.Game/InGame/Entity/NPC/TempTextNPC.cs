using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.Entity.NPC;

/// <summary>Says one line: its text goes into the label of a shared page, titled with its object's name.</summary>
public sealed class TempTextNPC : AbstractNPC
{
    [Setting] public Node? modal;
    [Setting] public string text = "";

    protected override bool HasContent() => modal.Exists();

    protected override void FillWindow(ModalWindowController window)
    {
        if (modal!.GetComponentsInChildren<Label>(true).FirstOrDefault() is { } label) label.text = text;
        else Platform.Log.Error($"The page \"{modal.Name}\" of NPC \"{Node.Name}\" has no text label");
        window.SetContent(modal, Node.Name);
    }
}
