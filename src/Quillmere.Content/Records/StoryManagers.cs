using Quillmere.Engine.Scenes;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Onboarding;
using Quillmere.Game.Plants;
using static Quillmere.Content.Records.PlantRecords;

namespace Quillmere.Content.Records;

/// <summary>
/// The managers that keep the story's progress, given their records: the plant and clue registries, the post and the
/// lessons. The plant registry comes before the clue registry, which reads its chapters, and both before any pickup;
/// the lessons come after the player, whose start they follow.
/// </summary>
internal static class StoryManagers
{
    private const float WalkingHintDelay = 6f;
    private const float RotationHintDelay = 2.5f;
    private const float HerbariumHintDelay = 3f;
    private const float OpenHerbariumHintDelay = 1.5f;

    // Fixed identities of the story's saved managers, so that a saved game finds their records again however many
    // random numbers were drawn before they were made.
    private static readonly string ClueManagerIdentity = GuidComponent.IdentityFromKey("story/clue manager");
    private static readonly string GatingManagerIdentity = GuidComponent.IdentityFromKey("story/gating manager");
    private static readonly string OnboardingManagerIdentity = GuidComponent.IdentityFromKey("story/onboarding manager");
    private static readonly string AchievementManagerIdentity = GuidComponent.IdentityFromKey("story/achievement manager");

    /// <summary>
    /// The achievements of a scene of play, with the decoys and paintings they count; after the clue registry, which
    /// turns their saved counts back into clues.
    /// </summary>
    public static void Achievements(SceneObject managers) =>
        managers.AddComponent<AchievementManager>(a => (a.SerializedGuid, a.DuckClues, a.PaintingClues) =
            (AchievementManagerIdentity, [.. ClueRecords.Ducks], [.. ClueRecords.Paintings]));

    /// <summary>The registries, made before the rooms so that every pot and packet finds them.</summary>
    public static SceneObject Registries(Scene scene)
    {
        var story = scene.CreateObject("Story");
        story.AddComponent<PlantManager>(m => m.Chapters = [.. ChapterRecords.All]);
        story.AddComponent<ClueManager>(m => (m.SerializedGuid, m.NarrativeClues) = (ClueManagerIdentity, [.. ClueRecords.NarrativeClues]));
        return story;
    }

    /// <summary>
    /// The post's stages and the lessons. The letters, keys and post box the post brings are the gatehouse's own, and
    /// it gives them to the post when it is built.
    /// </summary>
    public static SceneObject Flow(Scene scene)
    {
        var story = scene.CreateObject("Post and lessons");
        story.AddComponent<GatingManager>(g =>
        {
            g.SerializedGuid = GatingManagerIdentity;
            (g.Phoenix, g.Fulguria) = (PhoenixOfTheForest, Fulguria);
            (g.WolfGlove, g.SugarSweet) = (Wolfglove, SugarSweet);
            (g.CradleFern, g.SapphireGloom, g.WaterDandelion, g.NightFall) = (CradleFern, SapphireGloom, WaterDandelion, Nightfall);
            (g.PulseFlower, g.GreenDweller, g.SpringdanceShrub) = (PulseWeed, GreenDweller, SpringdanceShrub);
            (g.WalledGardenKeyConfig, g.BackDoorKeyConfig) = (KeyRecords.WalledGarden, KeyRecords.BackGarden);
            g.GatehouseMusicStop = "sting/post-stop";
        });
        story.AddComponent<OnboardingManager>(o =>
        {
            o.SerializedGuid = OnboardingManagerIdentity;
            (o.WalkingHintDelay, o.RotationHintDelay) = (WalkingHintDelay, RotationHintDelay);
            (o.HerbariumHintDelay, o.OpenHerbariumHintDelay) = (HerbariumHintDelay, OpenHerbariumHintDelay);
            o.OnboardingClues = [.. WindmillWort.Clues];
        });
        return story;
    }
}
