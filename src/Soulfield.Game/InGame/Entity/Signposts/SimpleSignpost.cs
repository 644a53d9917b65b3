using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.Entity.Signposts;

/// <summary>A signpost that shows a text: many signposts share one page, each writing its own text into a copy of it.</summary>
public sealed class SimpleSignpost : Signpost
{
    [Setting] public string informationText = "";

    public override void Interact()
    {
        if (Window() is not { } window) return;
        // The shared page itself stays untouched; the copy only lives for the window to copy it again.
        var copy = Node.Clone(modal!, null);
        if (copy.GetComponentsInChildren<Label>(true).FirstOrDefault() is { } label) label.text = informationText;
        else Platform.Log.Error($"The page \"{modal!.Name}\" of signpost \"{Node.Name}\" has no text label");
        window.SetContent(copy, signpostTitle);
        window.SetSize(modalWidth, modalHeight);
        copy.Destroy();
        window.OpenWindow();
    }
}
