using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>Footsteps for each ground, and the air of each area with the loops placed in it: the mill, the fountain, the clock.</summary>
internal static class GroundEvents
{
    /// <summary>Takes of each footstep, so a walk never repeats the same step twice running.</summary>
    private const int StepTakes = 6;

    /// <summary>
    /// Length of every area's loop: long enough that its birds and gusts do not seem to come round again, and a whole
    /// even number of the office clock's beats, so its tick and tock keep their order across the seam.
    /// </summary>
    private const float AirSeconds = 40f;

    /// <summary>The grounds the player walks, by name, with the step each makes and how loud it is.</summary>
    public static IReadOnlyList<(string Ground, Func<Rng, float[]> Step, float Volume)> Grounds { get; } =
    [
        ("grass", Footsteps.Grass, 0.3f),
        ("wood", Footsteps.Wood, 0.35f),
        ("carpet", Footsteps.Carpet, 0.35f),
        ("gravel", Footsteps.Gravel, 0.35f),
        ("dirt", Footsteps.Dirt, 0.35f),
        ("stone", Footsteps.Stone, 0.5f),
    ];

    /// <summary>The air all round the player in each area; only one plays at a time, each taking over from the last.</summary>
    public static IReadOnlyList<(string Area, float Volume, Func<Rng, float, float[]> Air)> Areas { get; } =
    [
        ("lane", 0.35f, (r, s) => Air.Outdoors(r, s, wind: 0.5f, birds: 1f, rooks: 1f)),
        ("gatehouse", 0.3f, Rooms.Still),
        ("gatehouse-office", 0.3f, Rooms.Office),
        ("gatehouse-conservatory", 0.3f, Rooms.Conservatory),
        ("gatehouse-furnace", 0.3f, Rooms.FurnaceRoom),
        ("conservatory", 0.3f, (r, s) => Mix(Rooms.Still(r, s), Fire.Roar(r, s), 0.15f)),
        ("house", 0.3f, Rooms.Still),
        ("house-hall", 0.3f, Rooms.Hall),
        ("house-drawing-room", 0.3f, Rooms.DrawingRoom),
        ("house-flower-room", 0.3f, Rooms.FlowerRoom),
        ("terrace", 0.35f, (r, s) => Air.Outdoors(r, s, wind: 0.45f, birds: 1.2f, rooks: 0.7f)),
        ("house-studio", 0.3f, Rooms.Studio),
        ("house-kitchen", 0.3f, Rooms.Kitchen),
        ("house-linen-room", 0.3f, BathroomEvents.LinenRoomAir),
        ("house-bathroom", 0.3f, BathroomEvents.BathroomAir),
        ("house-nursery", 0.3f, TopFloorAir.Nursery),
        ("house-attic", 0.3f, TopFloorAir.Attic),
        ("house-stair-hall", 0.3f, UpperRooms.StairHall),
        ("house-landing", 0.3f, UpperRooms.Landing),
        ("house-gallery", 0.3f, UpperRooms.Gallery),
        ("house-study", 0.3f, UpperRooms.Study),
        ("house-upper-landing", 0.3f, UpperRooms.Landing),
        ("kitchen-yard", 0.35f, (r, s) => Air.Outdoors(r, s, wind: 0.45f, birds: 1.2f, rooks: 0.5f)),
        ("walled-garden", 0.35f, (r, s) => Air.Outdoors(r, s, wind: 0.25f, birds: 1.6f, rooks: 0.3f)),
        ("orchard", 0.35f, (r, s) => Air.Outdoors(r, s, wind: 0.7f, birds: 0.8f, rooks: 1.2f)),
        ("cider-house", 0.3f, (r, s) => Mix(Rooms.Still(r, s), Air.Outdoors(r, s, wind: 0.1f, birds: 0.7f, rooks: 0.2f), 0.35f)),
        ("orangery", 0.3f, (r, s) => Mix(Rooms.Conservatory(r, s), Air.Outdoors(r, s, wind: 0.15f, birds: 1f, rooks: 0.3f), 0.3f)),
        ("back-garden", 0.35f, (r, s) => Air.Outdoors(r, s, wind: 0.4f, birds: 1.3f, rooks: 0.6f)),
        ("garden-shed", 0.3f, (r, s) => Mix(Rooms.Still(r, s), Air.Outdoors(r, s, wind: 0.3f, birds: 0.8f, rooks: 0.3f), 0.35f)),
        ("bird-garden", 0.35f, (r, s) => Air.Outdoors(r, s, wind: 0.15f, birds: 2.2f, rooks: 0.2f)),
        ("mere", 0.4f, (r, s) => Mix(Air.Outdoors(r, s, wind: 0.6f, birds: 0.5f, rooks: 0.8f), Water.Lapping(r, s), 0.7f)),
        ("grotto", 0.35f, Grotto),
        ("boathouse", 0.3f, (r, s) => Mix(Rooms.Still(r, s), Water.Lapping(r, s), 0.55f)),
        ("house-vault", 0.35f, GloomEvents.VaultAir),
        ("house-library", 0.3f, GloomEvents.LibraryAir),
    ];

    public static IEnumerable<SoundEvent> All()
    {
        foreach (var (ground, step, volume) in Grounds)
        {
            string name = $"footstep/{ground}";
            yield return new SoundEvent(name)
            {
                Clips = Clips.Takes(name, StepTakes, step),
                Volume = volume,
                PitchVariation = 0.8f,
                LevelVariation = 1.5f,
                MaxVoices = 2,
                ReverbSend = ground is "stone" or "wood" ? 0.2f : 0.08f,
            };
        }

        string[] areas = [.. Areas.Select(a => $"ambience/{a.Area}")];
        foreach (var (area, volume, air) in Areas)
        {
            string name = $"ambience/{area}";
            yield return new SoundEvent(name)
            {
                Clips = [Clips.Loop(name, AirSeconds, air)],
                Volume = volume,
                Loop = true,
                MaxVoices = 1,
                FadeIn = 2f,
                FadeOut = 2f,
                ReverbSend = 0f,
                Targets = [.. areas.Where(a => a != name)],
            };
            yield return Stop($"{name}-stop", 2f, name);
        }

        yield return Loop("ambience/mill-wheel", 0.6f, Clips.Loop("ambience/mill-wheel", 16 * Clockwork.PaddleInterval, Clockwork.MillWheel), placed: true, range: 35f);
        yield return Stop("ambience/mill-wheel-stop", 1.5f, "ambience/mill-wheel");
        yield return Loop("ambience/fountain", 0.55f, Clips.Loop("ambience/fountain", 12f, Water.Fountain), placed: true, range: 30f);
        yield return Stop("ambience/fountain-stop", 1.5f, "ambience/fountain");
        yield return Loop("ambience/clock", 0.5f, Clips.Loop("ambience/clock", 8f * Clockwork.ClockBeat, Clockwork.Clock), placed: true, fade: 0.5f, range: 12f);
        yield return Stop("ambience/clock-stop", 0.5f, "ambience/clock");
        yield return Loop("ambience/fire", 0.45f, Clips.Loop("ambience/fire", 12f, Fire.Crackling), placed: true, range: 15f);
        yield return Stop("ambience/fire-stop", 1f, "ambience/fire");
        yield return Loop("ambience/tower", 0.6f, Clips.Loop("ambience/tower", 20f, (r, s) => Air.Wind(r, s, 1f)), placed: false, parameters:
        [
            new ParameterMapping(SoundParameters.WindSpeed, ParameterTarget.Level, (0f, 0.15f), (1f, 1f)),
            new ParameterMapping(SoundParameters.WindSpeed, ParameterTarget.Filter, (0f, 700f), (1f, 12000f)),
        ]);
        yield return Stop("ambience/tower-stop", 2f, "ambience/tower");
    }

    /// <summary>Under the terrace: a close, still air, and drips falling into the pool at their own slow pace.</summary>
    private static float[] Grotto(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.LowPass, 160f, seconds, 0.2f, 0.1f, 0.7f, dark: true);
        SampleMath.Scale(s, 0.25f);
        for (float t = r.Range(0.2f, 1f); t < seconds - 0.3f; t += r.Range(0.6f, 2.4f))
        {
            Synth.Add(s, Water.Drip(r), t, r.Range(0.3f, 0.8f));
        }

        return Synth.Echoing(s, size: 0.9f, wet: 0.8f);
    }

    private static float[] Mix(float[] a, float[] b, float gain)
    {
        SampleMath.AddInto(a, b, 0, gain);
        return a;
    }
}
