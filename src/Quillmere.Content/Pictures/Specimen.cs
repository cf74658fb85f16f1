namespace Quillmere.Content.Pictures;

/// <summary>The twelve plants of the book, numbered as their plates are.</summary>
public enum Specimen
{
    WindmillWort = 1,
    Fulguria = 2,
    PhoenixOfTheForest = 3,
    SugarSweet = 4,
    Wolfglove = 5,
    SapphireGloom = 6,
    CradleFern = 7,
    WaterDandelion = 8,
    Nightfall = 9,
    SpringdanceShrub = 10,
    PulseWeed = 11,
    GreenDweller = 12,
}
