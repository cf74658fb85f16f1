namespace Quillmere.Game.Localisation;

/// <summary>The languages the game's texts are written in; a member's name is what the stored setting holds.</summary>
public enum TextLanguage
{
    English = 0,
    French = 1,
    Italian = 2,
    German = 3,
    Spanish = 4,
    ChineseSimplified = 5,
    ChineseTraditional = 6,
    Japanese = 7,
    Korean = 8,
    Russian = 9,
    Swedish = 10,
    Turkish = 11,
    Hindi = 12,
    Malay = 13,
    Dutch = 14,
    Thai = 15,
    IberianPortuguese = 16,
    Arabic = 17,
    Hebrew = 18,
    Portuguese = 19,
}
