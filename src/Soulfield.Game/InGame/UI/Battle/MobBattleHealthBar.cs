using InGame.Data;
using InGame.Data.SaveData;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The mob's health in layers: a boss shows several, the top one draining over the next, each
/// layer boundary with its own colour.
/// </summary>
public sealed class MobBattleHealthBar : Component, IDisplayComponent
{
    [Setting] public Label? text;
    [Setting] public Label? tilteText;
    [Setting] public Image? fg;
    [Setting] public Image? bg;
    [Setting] public List<Color> mobHealthColor = new();

    public void Refresh(Subject subject)
    {
        if (subject.GetType() != typeof(Battle)) return;
        var mob = ((Battle)subject).GetMobInstance();
        var health = mob.GetHealth();
        var maximum = mob.GetMaxHealth();

        // A colour list shorter than two has no layer to draw; the texts still follow.
        int layers = Math.Min(mob.GetHealthBarCount(), mobHealthColor.Count - 1);
        if (layers >= 1)
        {
            double x = (double)BattleBarFill.Share(health, maximum) * layers;
            int k = (int)Math.Clamp(Math.Floor(x), 0, layers - 1);
            if (bg is not null) bg.color = mobHealthColor[k];
            if (fg is not null)
            {
                fg.color = mobHealthColor[k + 1];
                fg.fillAmount = (float)(x - k);
            }
        }

        if (text is not null) text.text = BattleBarFill.Text(health, maximum);
        if (tilteText is not null) tilteText.text = Title(mob.GetMobData());
    }

    public static string Title(global::InGame.Data.Mob.AbstractMob template)
    {
        var title = TextFormat.Format("Lv. {0:N0}\n{1}", template.GetLV(), template.GetName());
        if (template.GetTagList().Count > 0) title += " [" + string.Concat(template.GetTagList()) + "]";
        return Passcodes.IsEntered(Passcodes.HarderPlay) ? "A" + title : title;
    }
}
