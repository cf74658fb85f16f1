/*
 * Holds the id strings that identify achievements not tied to one plant's record. An id passed to
 * PostAchievement goes unchanged to the pop-up and the account service, and AchievementRecords
 * builds the pop-up records from FixedIds followed by the plant ids. A new constant must therefore
 * also be added to FixedIds, or AchievementRecords.All will have no record for it.
 */
namespace Quillmere.Game.Achievements;

/// <summary>The fixed achievement ids; each plant's own id is on its record.</summary>
public sealed partial class AchievementManager
{
    /// <summary>
    /// The value, not the constant's name, is what gets posted, and the two can differ. The title's
    /// text id comes from the value too: "Achievement_Flush_Toilet_NAME". Changing a value changes
    /// its text ids as well.
    /// </summary>
    public const string Achievement_Toilet = "Achievement_Flush_Toilet";
    public const string Achievement_Flash_Lamp_Explosion = "Achievement_Explosion_Flash";
    /// <summary>
    /// Starts with the same "Achievement_Grow_" prefix that AchievementRecords.PlantId puts before
    /// a plant's name, yet it is a fixed id and not a plant's.
    /// </summary>
    public const string Achievement_Grow_Multiple_Plants = "Achievement_Grow_Multiple_Plants";
    public const string Achievement_Found_Priest_Hole = "Achievement_Priest_Hole";
    public const string Achievement_Opened_Secret_Vault = "Achievement_Vault";
    public const string Achievement_Opened_Lock = "Achievement_Opened_Lock";
    public const string Achievement_Door_Shake = "Achievement_Door_Shake";
    public const string Achievement_Harpsichord = "Achievement_Harpsichord";
    public const string Achievement_Sit_Down = "Achievement_Sit_Down";
    public const string Achievement_Fixed_Stairs_Orangery = "Achievement_Fixed_Stairs_Orangery";
    public const string Achievement_Telegraph_SOS = "Achievement_Telegraph_SOS";
    public const string Achievement_Tipped_Out_Flower = "Achievement_Tipped_Out_Flower";
    public const string Achievement_Top_Tower = "Achievement_Top_Tower";
    public const string Achievement_Lilypads_Pond = "Achievement_Lilypads_Pond";
    public const string Achievement_Phoenix_Seed_Crack = "Achievement_Phoenix_Seed_Crack";
    /// <summary>
    /// Another value that departs from its name: search for "Connect_Pipes" when tracing it through
    /// texts or the service.
    /// </summary>
    public const string Achievement_Attach_Pipes = "Achievement_Connect_Pipes";
    public const string Achievement_Complete_Herbarium = "Achievement_Complete_Herbarium";
    public const string Achievement_End_Game = "Achievement_End_Game";
    public const string Achievement_Duck = "Achievement_Duck";
    public const string Achievement_All_Ducks = "Achievement_All_Ducks";
    public const string Achievement_Bench_Sit_Long = "Achievement_Bench_Sit_Long";
    public const string Achievement_Flower_Room = "Achievement_Flower_Room";
    public const string Achievement_Picture_Plant = "Achievement_Picture_Plant";
    /// <summary>
    /// Posted by OnPlantAdultGrown once the same puzzle has been grown RepeatGrowthCount times;
    /// distinct from Achievement_Grow_Multiple_Plants, so the two must not be swapped.
    /// </summary>
    public const string Achievement_Multiple_Plants = "Achievement_Multiple_Plants";
    public const string Achievement_Art_Lover = "Achievement_Art_Lover";

    /// <summary>Every fixed id, in the order above.</summary>
    public static IReadOnlyList<string> FixedIds { get; } =
    [
        Achievement_Toilet, Achievement_Flash_Lamp_Explosion, Achievement_Grow_Multiple_Plants, Achievement_Found_Priest_Hole,
        Achievement_Opened_Secret_Vault, Achievement_Opened_Lock, Achievement_Door_Shake, Achievement_Harpsichord,
        Achievement_Sit_Down, Achievement_Fixed_Stairs_Orangery, Achievement_Telegraph_SOS, Achievement_Tipped_Out_Flower,
        Achievement_Top_Tower, Achievement_Lilypads_Pond, Achievement_Phoenix_Seed_Crack, Achievement_Attach_Pipes,
        Achievement_Complete_Herbarium, Achievement_End_Game, Achievement_Duck, Achievement_All_Ducks,
        Achievement_Bench_Sit_Long, Achievement_Flower_Room, Achievement_Picture_Plant, Achievement_Multiple_Plants,
        Achievement_Art_Lover,
    ];
}
