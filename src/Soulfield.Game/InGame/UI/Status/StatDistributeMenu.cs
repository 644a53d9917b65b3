/*
 * Plans and spends unspent stat points by shares. An add button raises one stat's share through
 * AddShare, and UpdateStatDistribution turns all shares into planned points and redraws them.
 * ApplyStat reads the points held now, divides again, spends the result and clears the plan
 * through ResetStatDistribution. Refresh supplies the available points and current values whenever
 * the character reports a change. The share and result fields are the state these steps have in
 * common.
 */
using System.Numerics;
using Common.UI;
using InGame.Data;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The character page where unspent stat points are spent. Each press gives a stat one share, and
/// the points are divided among the stats by their shares; applying adds the planned points.
/// </summary>
public sealed class StatDistributeMenu : MenuPage, IDisplayComponent
{
    /// <summary>
    /// Caps the shares of all five stats together, not of each one.
    /// </summary>
    public const int MaxShares = 100;

    /// <summary>
    /// Labels ending in Text show the current values, and those ending in Text2 the planned gain
    /// with its share count.
    /// </summary>
    [Setting] public Label? statSpText;
    [Setting] public Label? statStrText;
    [Setting] public Label? statIntText;
    [Setting] public Label? statDexText;
    [Setting] public Label? statVitText;
    [Setting] public Label? statEndText;
    [Setting] public Label? statStrText2;
    [Setting] public Label? statIntText2;
    [Setting] public Label? statDexText2;
    [Setting] public Label? statVitText2;
    [Setting] public Label? statEndText2;

    /// <summary>
    /// currentSP is the sum of the planned points, and maxSP the unspent points last read from the
    /// character, which the plan divides.
    /// </summary>
    public BigInteger currentSP;
    public BigInteger maxSP;
    /// <summary>
    /// Shares pressed so far, which are weights and not points; the result fields below hold the
    /// points they yield.
    /// </summary>
    public BigInteger statStrPoint, statIntPoint, statDexPoint, statVitPoint, statEndPoint;
    public BigInteger resultSTR, resultINT, resultDEX, resultVIT, resultEND;

    public BigInteger totalPoint => statStrPoint + statIntPoint + statDexPoint + statVitPoint + statEndPoint;

    /// <summary>Takes the page's labels and binds its buttons; called before the page goes live.</summary>
    public StatDistributeMenu Take(StatDistributeView view)
    {
        statSpText = view.Points;
        (statStrText, statStrText2) = (view.Rows[0].Current, view.Rows[0].Gain);
        (statIntText, statIntText2) = (view.Rows[1].Current, view.Rows[1].Gain);
        (statDexText, statDexText2) = (view.Rows[2].Current, view.Rows[2].Gain);
        (statVitText, statVitText2) = (view.Rows[3].Current, view.Rows[3].Gain);
        (statEndText, statEndText2) = (view.Rows[4].Current, view.Rows[4].Gain);
        // Must follow the row order of StatDistributeLayout.Stats, since handlers and rows are
        // paired by index.
        System.Action[] adds = [AddSTR, AddINT, AddDEX, AddVIT, AddEND];
        for (var i = 0; i < adds.Length; i++) view.Rows[i].Add.onClick.AddListener(adds[i]);
        view.Reset.onClick.AddListener(ResetStatDistribution);
        view.Apply.onClick.AddListener(ApplyStat);
        return this;
    }

    public override void OnCreate()
    {
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
        // Sets the plan and its labels to zero but leaves maxSP and the current values alone, so
        // it cannot undo what a refresh has already written.
        ResetStatDistribution();
    }

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character)) return;
        // Only the total changes here; the planned gains stay as they were until the next press or
        // ApplyStat divides again.
        maxSP = character.GetSP();
        WritePoints();
        Write(statStrText, TextFormat.Format("{0:N0}", character.GetSTR()));
        Write(statIntText, TextFormat.Format("{0:N0}", character.GetINT()));
        Write(statDexText, TextFormat.Format("{0:N0}", character.GetDEX()));
        Write(statVitText, TextFormat.Format("{0:N0}", character.GetVIT()));
        Write(statEndText, TextFormat.Format("{0:N0}", character.GetEND()));
    }

    public void AddSTR() => AddShare(ref statStrPoint);
    public void AddINT() => AddShare(ref statIntPoint);
    public void AddDEX() => AddShare(ref statDexPoint);
    public void AddVIT() => AddShare(ref statVitPoint);
    public void AddEND() => AddShare(ref statEndPoint);

    public void UpdateStatDistribution()
    {
        var shares = totalPoint;
        // Avoids a division by zero. The results are left as they are, which is zero after a
        // reset.
        if (shares.IsZero) return;
        // Integer division, so a remainder stays unspent. With 10 points and shares of 2 STR and 1
        // INT, unit is 3, the plan is 6 and 3, and currentSP is 9. With fewer points than shares,
        // unit is 0 and nothing is planned.
        var unit = maxSP / shares;
        resultSTR = statStrPoint * unit;
        resultINT = statIntPoint * unit;
        resultDEX = statDexPoint * unit;
        resultVIT = statVitPoint * unit;
        resultEND = statEndPoint * unit;
        currentSP = resultSTR + resultINT + resultDEX + resultVIT + resultEND;
        WritePoints();
        Write(statStrText2, Gain(resultSTR, statStrPoint));
        Write(statIntText2, Gain(resultINT, statIntPoint));
        Write(statDexText2, Gain(resultDEX, statDexPoint));
        Write(statVitText2, Gain(resultVIT, statVitPoint));
        Write(statEndText2, Gain(resultEND, statEndPoint));
    }

    public void ResetStatDistribution()
    {
        // Zeroed before WritePoints, which prints it. The fixed gain text below equals what Gain
        // gives for zero points and zero shares.
        currentSP = 0;
        WritePoints();
        foreach (var label in new[] { statStrText2, statIntText2, statDexText2, statVitText2, statEndText2 })
            Write(label, "+0p (0)");
        resultSTR = resultINT = resultDEX = resultVIT = resultEND = 0;
        statStrPoint = statIntPoint = statDexPoint = statVitPoint = statEndPoint = 0;
    }

    /// <summary>
    /// The plan is first divided again from the points held now: a level-up's automatic spending
    /// may have left fewer than the plan was made from, and spending the old plan would leave the
    /// character with negative unspent points.
    /// </summary>
    public void ApplyStat()
    {
        var raw = CharacterStat.GetInstance().GetRawCharacterStat();
        maxSP = raw.GetStatPoint();
        UpdateStatDistribution();
        // The results must be passed on before the reset, which sets them to zero. With no shares
        // they are zero already, so nothing is added.
        raw.ApplyStat(resultSTR, resultINT, resultDEX, resultVIT, resultEND);
        ResetStatDistribution();
    }

    /// <summary>
    /// Taken by reference, so the increment lands in the stat's own field and the division that
    /// follows counts it.
    /// </summary>
    private void AddShare(ref BigInteger share)
    {
        var shares = totalPoint;
        // Keeping the shares within maxSP makes each one worth at least a point: with 3 points a
        // fourth press adds nothing. A refused press still divides again, which picks up a changed
        // maxSP.
        if (shares < maxSP && shares < MaxShares) share += 1;
        UpdateStatDistribution();
    }

    private void WritePoints()
    {
        // With no points to spend the line reads 100% instead of dividing by zero; 9 planned out
        // of 10 gives 90.
        float percent = maxSP.IsZero ? 100f : (float)currentSP / (float)maxSP * 100f;
        Write(statSpText, TextFormat.Format("{0:N0}/{1:N0} ({2}%)", currentSP, maxSP, TextFormat.Plain(percent)));
    }

    private static string Gain(BigInteger result, BigInteger share) => TextFormat.Format("+{0:N0}p ({1})", result, share);

    private static void Write(Label? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
