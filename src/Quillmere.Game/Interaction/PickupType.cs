/*
 * Tags a pickup through its PickupType property, apart from PickupSlot.SlotType, whose shared
 * names carry other numbers: Pot is 1 here, 3 there.
 */
namespace Quillmere.Game.Interaction;

/// <summary>The kind of a pickup, by which puzzles recognise it.</summary>
public enum PickupType
{
    /// <summary>
    /// Zero, so a pickup whose type is never set reads as this.
    /// </summary>
    Default = 0,
    Pot = 1,
    Trowel = 2,
    LightBulb = 3,
    Seed = 4,
    Record = 5,
    SnowflakeRock = 6,
    Cover = 7,
    Erlenmeyer = 8,
    KitchenWeight = 9,
    Log = 10,
    Slide = 11,
    MagicLanternSlide = 12,
    Apple = 13,
    BirdFeederTray = 14,
    BirdSeeds = 15,
    Anenometer = 16,
    PipePiece_Corner = 17,
    PipePiece_T = 18,
    RustyPig = 19,
    Herbarium = 20,
    Postcard = 21,
}
