/*
 * Opens a fight against a mob, with an encounter when one is given. InitBattle charges the energy,
 * saves, dresses the battle screen, builds the Battle and only then starts the wipe that reveals
 * it. No turn is played here: the wipe ends by showing the start button, and StartBattle runs the
 * loop on the battle field set here. Movement stays blocked and the energy pending until
 * ReleaseCharacter, and isBattleOngoing holds off further fights until BackToWorld.
 */
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Mob;
using InGame.Entity;
using InGame.UI;
using InGame.Utility;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace InGame.Action;

// The start of a fight: energy, the save, the battle record and the opening wipe.
public sealed partial class BattleController
{
    public const string BattleAnimationFlag = "isBattle";
    public const float WipeSpeed = 5f;

    [Setting] public Sprite? physicalSprite;
    [Setting] public Sprite? magicalSprite;
    [Setting] public Sprite? rangedSprite;
    [Setting] public Image? mobTypeImage;
    [Setting] public Image? unextractableIcon;
    [Setting] public Sprite? unextractableSprite;

    private void InitBattle(AbstractMob mob, BossEncounter? encounter)
    {
        // A running fight keeps its mob and its encounter.
        if (isBattleOngoing) return;
        if (WorldCharacter() is not { } world)
        {
            Platform.Log.Warning("A battle was asked for with no character in the scene; no battle");
            return;
        }
        isBattleOngoing = true;
        // Set ahead of the save and the screen set-up, which both read bossData. An ordinary mob
        // passes null, which also clears an older encounter.
        bossData = encounter;

        var energyUnit = EnergyUnit();
        currentMob = mob;

        world.BlockMovement();
        world.ApplyItemAbilities();
        world.SetEnergyPending(true);
        // The full charge is taken up front: with a unit of 10, the character pays 20, gets 10
        // back on a win or a retreat and nothing on a loss. The save comes after it, so the record
        // already holds the charge.
        world.LoseEnergy(2 * energyUnit);

        SaveAwayFromBoss(world, mob);

        SetUpBattleScreen(world, mob);

        var running = new Battle(world, mob);
        battle = running;
        if (manaBar is not null) running.AddDisplayComponent(manaBar);
        if (turnCounter is not null) running.AddDisplayComponent(turnCounter);
        // Nodes that are null or carry no display component are skipped.
        foreach (var node in displayComponentObjectList)
            if (node?.GetComponent<IDisplayComponent>() is { } display) running.AddDisplayComponent(display);
        running.UpdateBattleStatus();
        enemyItemDrop?.Refresh(mob);

        world.ApplySkillAbilities(running);
        running.DelayDeath();
        var surpass = CharacterStat.GetAbilityAmount(StatNames.SurpassDeath);
        running.GetCharacterInstance().SetDeathSurpass(Soulfield.Engine.Text.BigText.Truncate(surpass));
        RefreshUI();

        bool boss = mob.IsBoss();
        // The first callback hides the encounter button, the second swaps the two screens, and the
        // last offers the buttons, with retreat for bosses only.
        StartTransition(
            () => Show(encounterButton, false),
            () =>
            {
                Show(playModeScreen, false);
                Show(battleModeScreen, true);
            },
            () =>
            {
                Show(startButton, true);
                if (boss) Show(retreatButton, true);
            },
            TransitionDirection.LeftToRight,
            WipeSpeed);
    }

    private void SetUpBattleScreen(Character world, AbstractMob mob)
    {
        mobSprite = mob.GetSprite();
        mobImageOffset = mob.GetImageOffset();
        if (!string.IsNullOrEmpty(mob.GetDescription())) mobDescription?.Open(mob);

        // The flag is applied at once, before the world sprite is copied below, so the battle
        // picture takes the sprite as it stands after that change. The world figure is then made
        // transparent until BackToWorld.
        var animator = world.Node.GetComponent<Animator>();
        animator?.SetBool(BattleAnimationFlag, true);
        animator?.ApplyNow();
        var worldSprite = world.Node.GetComponent<SpriteView>();
        if (worldSprite is not null) worldSprite.color = worldSprite.color.WithAlpha(0f);
        if (characterImage is not null)
        {
            characterImage.sprite = worldSprite?.sprite;
            characterImage.color = Color.White;
        }

        if (mobImage is not null)
        {
            var widget = mobImage.Widget;
            // Remembered before the offset is added, because CloseBattleScreen puts the picture
            // back here. Without that, offsets would add up from fight to fight.
            originalImagePos = widget.anchoredPosition;
            widget.anchoredPosition = originalImagePos + mobImageOffset;
            mobImage.sprite = mobSprite;
            mobImage.color = Color.White;
        }
        // Switched on once the picture stands at its offset place: the motion swings about where it finds the picture.
        SetBobbing(true);

        if (mobTypeImage is not null)
        {
            mobTypeImage.sprite = mob.GetEntityClass() switch
            {
                EnumEntityClass.Warrior => physicalSprite,
                EnumEntityClass.Mage => magicalSprite,
                EnumEntityClass.Archer => rangedSprite,
                _ => null,
            };
            // A class outside the three cases has no sprite, so the image is made transparent
            // rather than drawn blank.
            mobTypeImage.color = mobTypeImage.sprite is null ? Color.White.WithAlpha(0f) : Color.White;
        }

        if (unextractableIcon is not null)
        {
            bool unextractable = bossData?.IsUnextractable() == true;
            unextractableIcon.sprite = unextractable ? unextractableSprite : null;
            unextractableIcon.color = unextractable ? Color.White : Color.White.WithAlpha(0f);
        }
    }
}
