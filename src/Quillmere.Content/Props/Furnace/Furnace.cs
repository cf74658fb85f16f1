using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.WindmillWort;
using SkiaSharp;
using Ink = Quillmere.Content.Pictures.Palette;

namespace Quillmere.Content.Props.Furnace;

/// <summary>
/// The conservatory's cast-iron furnace: the left wheel turns it up and the right wheel down, a step of five degrees
/// a turn; the thermometer on its front swings to the new heat and the fire behind the door roars with it.
/// </summary>
public static class Furnace
{
    public const int MinTemperature = 0;
    public const int MaxTemperature = 80;
    public const int StartTemperature = 25;
    public const int Step = 5;

    /// <summary>The dial's sweep: 0 at lower left, round clockwise over the top to 80 at lower right.</summary>
    public const int DialStart = 120;
    public const int DialSweep = -240;

    private const int FacePixels = 256;
    private static readonly Vector3 DialPlace = new(0f, 0.78f, (FurnaceLook.StoveSize.Z * 0.5f) + 0.01f);

    /// <summary>The conservatory's furnace: 0 to 80 from 25, for the windmill wort.</summary>
    public static readonly Setting Conservatory = new(MinTemperature, MaxTemperature, StartTemperature, DialStart, DialSweep,
        PlantPuzzle.WindmillWort, FurnaceEvents.HeatParameter, FurnaceEvents.Fire);

    /// <summary>A furnace feeding the given heated objects, in order, for the windmill wort's puzzle.</summary>
    public static Prop<FurnaceManager> Feeding(params HeatedItem[] heated) => new("furnace", site => Build(site, heated));

    /// <summary>A furnace of another range, such as the bathroom's boiler, feeding the given heated objects.</summary>
    public static Prop<FurnaceManager> Feeding(Setting setting, params HeatedItem[] heated) => new("furnace", site => Build(site, heated, setting));

    public static FurnaceManager Build(PropSite site, IReadOnlyList<HeatedItem> heated) => Build(site, heated, Conservatory);

    public static FurnaceManager Build(PropSite site, IReadOnlyList<HeatedItem> heated, Setting setting)
    {
        var o = site.Holder;
        var body = site.Part("Stove", Vector3.Zero);
        PropMesh.Show(body, FurnaceLook.Stove(site.Key.Length));
        var s = FurnaceLook.StoveSize;
        body.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, s.Y * 0.5f, 0f), s));
        body.AddComponent<SoundLoop>(l => l.Event = setting.Fire);

        var dial = site.Part("Thermometer", DialPlace);
        PropMesh.Show(dial, FurnaceLook.Dial(site.Key.Length), PropMesh.Picture("thermometer face " + setting.Min + "-" + setting.Max,
            PropPicture.Draw("thermometer face " + setting.Min + "-" + setting.Max, FacePixels, FacePixels, (c, area) => DrawFace(c, area, setting))));
        var needle = dial.CreateChild("Needle");
        needle.Transform.LocalPosition = new Vector3(0f, 0f, 0.036f);
        PropMesh.Show(needle, FurnaceLook.Needle());
        var meter = dial.AddComponent<MeterItem>(m =>
        {
            (m.Needle, m.Min, m.Max) = (needle, setting.Min, setting.Max);
            (m.StartDegrees, m.TotalDegrees) = (setting.DialStart, setting.DialSweep);
        });

        // The player faces the front (looking towards −z), so the wheel on their left stands at +x.
        var (raise, raiseWheel) = Valve(site, "Raise valve", 0.3f, setting.Labels.Raise, FurnaceEvents.ValveUp);
        var (lower, lowerWheel) = Valve(site, "Lower valve", -0.3f, setting.Labels.Lower, FurnaceEvents.ValveDown);
        var furnace = o.AddComponent<FurnaceManager>(f =>
        {
            f.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("furnace"));
            (f.MinTemperature, f.MaxTemperature, f.StartTemperature, f.TemperatureInterval) = (setting.Min, setting.Max, setting.Start, Step);
            (f.Thermometer, f.TemperatureParameter, f.ValveLeft, f.ValveRight) = (meter, setting.Parameter, raise, lower);
            f.PuzzleType = setting.Puzzle;
            f.HeatedItems = [.. heated];
        });
        raise.TriggerEvent.Add(furnace.IncreaseTemperature);
        raise.TriggerEvent.Add(raiseWheel.RotateRight);
        lower.TriggerEvent.Add(furnace.DecreaseTemperature);
        lower.TriggerEvent.Add(lowerWheel.RotateLeft);
        return furnace;
    }

    private static (TriggerInteractable, ValveItem) Valve(PropSite site, string name, float x, string label, string sound)
    {
        var spindle = site.Part(name, new Vector3(x, 0.36f, (FurnaceLook.StoveSize.Z * 0.5f) + 0.08f));
        var wheel = spindle.CreateChild("Wheel");
        PropMesh.Show(wheel, FurnaceLook.Wheel(site.Key.Length + name.Length));
        spindle.AddComponent<BoxCollider>(b => b.Size = new Vector3(FurnaceLook.WheelRadius * 2.2f, FurnaceLook.WheelRadius * 2.2f, 0.06f));
        var trigger = spindle.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf(name));
            t.InteractionNameLocalised = label;
            t.AudioClip = sound;
        });
        return (trigger, spindle.AddComponent<ValveItem>(v => v.Vis = wheel));
    }

    internal static void DrawFace(SKCanvas c, SKRect area) => DrawFace(c, area, Conservatory);

    // A printed face: ticks every five degrees, figures every twenty (every ten on a short scale), and the unit.
    internal static void DrawFace(SKCanvas c, SKRect area, Setting setting)
    {
        Quillmere.Content.Pictures.Paper.Draw(c, area, 41);
        var centre = new SKPoint(area.MidX, area.MidY);
        float r = area.Width * 0.46f;
        using var ink = new SKPaint { Color = Ink.Ink, IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        using var font = new SKFont(Quillmere.Content.Pictures.Typefaces.Upright, area.Width / 11f);
        using var text = new SKPaint { Color = Ink.Ink, IsAntialias = true };
        int figures = setting.Max - setting.Min > 60 ? 20 : 10;
        for (int v = setting.Min; v <= setting.Max; v += Step)
        {
            // Angle clockwise from the top, as the needle reads it.
            float a = (-setting.DialStart - ((float)(v - setting.Min) / (setting.Max - setting.Min) * setting.DialSweep)) * MathF.PI / 180f;
            var dir = new SKPoint(MathF.Sin(a), -MathF.Cos(a));
            bool major = v % figures == 0;
            ink.StrokeWidth = area.Width / (major ? 70f : 120f);
            float inner = r * (major ? 0.8f : 0.87f);
            c.DrawLine(centre.X + (dir.X * inner), centre.Y + (dir.Y * inner), centre.X + (dir.X * r * 0.95f), centre.Y + (dir.Y * r * 0.95f), ink);
            if (major)
            {
                string figure = v.ToString(System.Globalization.CultureInfo.InvariantCulture);
                c.DrawText(figure, centre.X + (dir.X * r * 0.62f), centre.Y + (dir.Y * r * 0.62f) + (font.Size * 0.35f), SKTextAlign.Center, font, text);
            }
        }

        // The scale's unit, under the spindle, as on the chart of the vents.
        c.DrawText("°C", centre.X, centre.Y + (r * 0.42f), SKTextAlign.Center, font, text);
        ink.StrokeWidth = area.Width / 60f;
        c.DrawCircle(centre, area.Width * 0.49f, ink);
    }

    /// <summary>A furnace's range and start, its dial's sweep, the puzzle it serves, and the parameter and fire its heat drives.</summary>
    public sealed record Setting(int Min, int Max, int Start, int DialStart, int DialSweep, PlantPuzzle Puzzle, string Parameter, string Fire)
    {
        /// <summary>What the two wheels say they do.</summary>
        public (string Raise, string Lower) Labels { get; init; } = ("FURNACE_RAISE", "FURNACE_LOWER");
    }
}
