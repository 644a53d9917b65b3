namespace InGame.Data.Item.ItemCategory;

/// <summary>
/// The zone an item belongs to. The names are part of stored item keys, so they must never be
/// renamed; the values are a sort key.
/// </summary>
public enum Zone
{
    General = 0,
    StartForest = 1,
    DeepForest = 2,
    HiddenCave1 = 3,
    Beach = 4,
    Ocean = 5,
    Abyss = 6,
    DragonCave = 7,
    Desert = 8,
    VenomousForest = 9,
    FairyField = 10,
    FloatingCastle = 11,
    FireLordCave = 12,
    FrozenShores = 13,
    TwilightForest = 14,
    Halloween = 15,
}
