using Quillmere.Content.Sounds.Music;
using Quillmere.Engine.Audio;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>The music: the title, the opening, stings, growth phrases, the records, the credits, the ending and quiet loops.</summary>
internal static class MusicEvents
{
    /// <summary>The chapters that open with a sting.</summary>
    public const int Chapters = 5;

    public static IEnumerable<SoundEvent> All()
    {
        yield return Piece("music/title", 0.7f, Clips.Made("music/title", Themes.Title().Render), loop: true, fadeIn: 1f, fadeOut: 2f);
        yield return Piece("music/intro", 0.7f, Clips.Made("music/intro", Themes.Intro().Render));
        yield return Piece("music/credits", 0.7f, Clips.Made("music/credits", Themes.Credits().Render));
        yield return Stop("music/credits-stop", 2f, "music/credits");
        yield return Piece("music/ending", 0.7f, Clips.Made("music/ending", Themes.Ending().Render));
        yield return Piece("music/wendlow", 0.5f, Clips.Made("music/wendlow", Themes.Wendlow().Render), fadeIn: 2f, fadeOut: 3f);
        yield return Piece("music/bench", 0.55f, Clips.Made("music/bench", Themes.Bench().Render), loop: true, fadeIn: 3f, fadeOut: 3f);
        yield return Stop("music/bench-stop", 3f, "music/bench");
        yield return Piece("music/bird-garden", 0.5f, Clips.Made("music/bird-garden", Themes.BirdGarden().Render), loop: true, fadeIn: 2f, fadeOut: 2f);
        yield return Stop("music/bird-garden-stop", 2f, "music/bird-garden");
        yield return new SoundEvent("music/stop-all") { Action = SoundAction.StopAll, Scope = SoundBus.Music, FadeOut = 1.5f };

        for (int chapter = 1; chapter <= Chapters; chapter++)
        {
            string name = $"sting/chapter-{chapter}";
            yield return Piece(name, 0.7f, Clips.Made(name, Stings.Chapter(chapter).Render));
        }

        yield return Piece("sting/post", 0.6f, Clips.Made("sting/post", Stings.Post().Render));
        yield return Piece("sting/final-post", 0.7f, Clips.Made("sting/final-post", Stings.FinalPost().Render));

        // Walking in to the post takes its music away, if it is still sounding.
        yield return Stop("sting/post-stop", 1.5f, "sting/post", "sting/final-post");

        foreach (var phrase in GrowthPhrases.All)
        {
            string name = $"growth/{phrase.Plant}";
            var growth = Clips.Made(name, GrowthPhrases.Growth(phrase).Render);
            yield return Piece(name, 0.65f, growth);
            // A plant grown before is heard again more softly: the same phrase, not a new one.
            yield return Piece($"{name}-again", 0.4f, growth);
            yield return Piece($"{name}-grown", 0.4f, Clips.Made($"{name}-grown", GrowthPhrases.Bloom(phrase).Render));
        }

        // The records are sounds of the room, played from the phonograph's horn, so they stay on with the music turned down.
        foreach (var (dance, _, score) in Dances.All)
        {
            string name = $"record/{dance}";
            yield return new SoundEvent(name)
            {
                Clips = [Clips.Made(name, score().Render)],
                Volume = 0.7f,
                Loop = true,
                Positional = true,
                MaxDistance = 20f,
                FadeIn = 0.3f,
                FadeOut = 0.5f,
                MaxVoices = 1,
                ReverbSend = 0.2f,
            };
        }

        yield return Stop("record/stop", 0.5f, [.. Dances.All.Select(d => $"record/{d.Name}")]);
    }
}
