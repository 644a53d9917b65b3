namespace InGame.Data;

/// <summary>The floating numbers a fight shows over the character and over the mob.</summary>
public interface IDamageTexts
{
    void GenerateCharacterDamageText(string text);

    void GenerateMobDamageText(string text);
}
