/*
 * Draws the two facing pages of a map: the plan with its marks on the left, and the title with the
 * list of place names on the right. PageArt.Draw hands both pages the same ordered list of place
 * ids from the current chapter, and both walk it by index, stopping at the number of positions in
 * Marks for that map, so a number on the plan matches its row. On the grounds the first place
 * carries a bell and numbering starts at the second; on a floor the first place is 1. PageArt.Key
 * tells map pages apart by position, language and chapter number, so a page that came to depend on
 * anything else would need that added to the key.
 */
using System.Numerics;
using Quillmere.Engine.Text;
using Quillmere.Game.Herbarium;
using SkiaSharp;
using MapType = Quillmere.Game.Plants.ChapterConfig.Map.MapType;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>
/// The maps of Wendlow: the grounds and the three floors drawn in the surveyor's hand, the places a chapter reaches
/// numbered on the plan and named on the facing page.
/// </summary>
public static class MapPages
{
    private static readonly SKColor Faint = Palette.Fade(Palette.Ink, 0.5f);

    /// <summary>Where the numbered places of each map lie on its plan, in page units, in the order a chapter names them.</summary>
    private static readonly Dictionary<MapType, Vector2[]> Marks = new()
    {
        [MapType.Grounds] = [new(150, 230), new(200, 330), new(330, 430), new(470, 360), new(520, 520), new(260, 560), new(420, 640), new(560, 700)],
        [MapType.GroundFloor] = [new(200, 300), new(340, 300), new(480, 300), new(200, 480), new(340, 480), new(480, 480), new(280, 620)],
        [MapType.FirstFloor] = [new(210, 320), new(460, 320), new(210, 520), new(460, 520)],
        [MapType.SecondFloor] = [new(250, 400), new(450, 400)],
    };

    /// <summary>Places drawn at their own spot on the grounds, whichever chapter names them: the gatehouse's rooms.</summary>
    private static readonly Dictionary<string, Vector2> Placed = new(StringComparer.Ordinal)
    {
        ["PLACE_PORCH"] = new(150, 138),
        ["PLACE_OFFICE"] = new(135, 196),
        ["PLACE_CONSERVATORY"] = new(195, 222),
    };

    /// <summary>
    /// Chooses the plan by map type, draws it, then lays the marks over it. An empty list still
    /// gives a plan, in its sparser form and without marks. The map type needs an entry in Marks,
    /// or the lookup throws.
    /// </summary>
    public static void DrawLeft(PageSheet page, UIMapLeftPage map, IReadOnlyList<string> places)
    {
        page.Ground();
        var s = new Sketch(PageSheet.Width, PageSheet.Height, 4_400 + (int)map.MapType);
        bool drawn = places.Count > 0;
        string north = page.Text("COMPASS_NORTH");
        if (map.MapType == MapType.Grounds)
        {
            Grounds(s, drawn, north);
        }
        else
        {
            Floor(s, map.MapType, drawn, north);
        }

        // The plan's strokes are gathered in the sketch and reach the canvas here, before any
        // mark, so each mark's paper disc covers the lines beneath it.
        s.Build().Draw(page.Canvas);
        var marks = Marks[map.MapType];
        for (int i = 0; i < places.Count && i < marks.Length; i++)
        {
            bool bell = map.MapType == MapType.Grounds && i == 0;
            // A place with its own spot still uses up its index: if PLACE_OFFICE comes second it
            // goes to (135, 196), marks[1] stays empty, and the third place takes marks[2].
            var at = map.MapType == MapType.Grounds && Placed.TryGetValue(places[i], out var own) ? own : marks[i];
            // On the grounds index 1 is written as 1, because the bell has index 0; on a floor
            // index 0 is written as 1. DrawRight repeats this sum, and the two must change
            // together.
            Number(page, at, bell ? "" : (i + (map.MapType == MapType.Grounds ? 0 : 1)).ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (bell)
            {
                // The bell follows Number, whose nearly opaque disc would otherwise cover it.
                Bell(page.Canvas, at, 9);
            }
        }
    }

    /// <summary>The map's title and the names of the places its plan numbers, the gatehouse marked by its bell.</summary>
    public static void DrawRight(PageSheet page, UIMapRightPage map, IReadOnlyList<string> places)
    {
        page.Ground();
        var type = page.Type;
        page.Heading(page.Text("BOOK_MAPS_TITLE"), type.Top);
        page.Write(page.Text(map.TitleId), new SKRect(type.Left, type.Top + 46, type.Right, type.Top + 120), 42, TextAlignment.Centre, true);
        page.Rule(type.Top + 124);
        float y = type.Top + 170;
        bool grounds = map.MapType == MapType.Grounds;
        // The same limit as on the plan: an eighth place on the ground floor, which has seven
        // positions, is neither marked nor listed.
        for (int i = 0; i < places.Count && i < Marks[map.MapType].Length; i++)
        {
            if (grounds && i == 0)
            {
                Bell(page.Canvas, new Vector2(type.Left + 60, y + 18), 10);
            }
            else
            {
                string number = (i + (grounds ? 0 : 1)).ToString(System.Globalization.CultureInfo.InvariantCulture);
                page.Write(number, new SKRect(type.Left + 20, y, type.Left + 70, y + 44), PageSheet.BodySize, TextAlignment.Right, colour: Palette.RedInk);
            }

            page.Write(page.Text(places[i]), new SKRect(type.Left + 90, y, type.Right, y + 44), PageSheet.BodySize);
            y += 52;
        }

        // y moves down 52 for each row, so it still equals its starting value only when no place
        // was listed.
        if (y == type.Top + 170)
        {
            page.Write(page.Text("BOOK_MAP_UNKNOWN"), new SKRect(type.Left, y + 120, type.Right, y + 220), PageSheet.BodySize, TextAlignment.Centre, true, Faint);
        }
    }

    /// <summary>The gatehouse's bell, where the post is left.</summary>
    private static void Bell(SKCanvas canvas, Vector2 c, float r)
    {
        // Every measure is a share of r, with c near the middle. At r = 9 the body starts 7.2
        // above c and the clapper ends about 10.1 below it, which keeps the bell inside a mark's
        // ring of radius 17.
        using var ink = new SKPaint { Color = Palette.RedInk, IsAntialias = true };
        using var body = Paths.Polygon(
        [
            new(c.X - (0.35f * r), c.Y - (0.8f * r)), new(c.X + (0.35f * r), c.Y - (0.8f * r)), new(c.X + (0.55f * r), c.Y + (0.2f * r)),
            new(c.X + r, c.Y + (0.7f * r)), new(c.X - r, c.Y + (0.7f * r)), new(c.X - (0.55f * r), c.Y + (0.2f * r)),
        ]);
        canvas.DrawPath(body, ink);
        canvas.DrawCircle(c.X, c.Y + (0.9f * r), 0.22f * r, ink);
    }

    private static void Number(PageSheet page, Vector2 at, string text)
    {
        using var ring = new SKPaint { Color = Palette.RedInk, IsStroke = true, StrokeWidth = 1.6f, IsAntialias = true };
        using var fill = new SKPaint { Color = Palette.Fade(Palette.Paper, 0.9f), IsAntialias = true };
        // The disc goes down first to mute the plan, then the ring, so that its stroke stays
        // whole, and the text last.
        page.Canvas.DrawCircle(at.X, at.Y, 17, fill);
        page.Canvas.DrawCircle(at.X, at.Y, 17, ring);
        page.Write(text, new SKRect(at.X - 20, at.Y - 14, at.X + 20, at.Y + 16), 18, TextAlignment.Centre, colour: Palette.RedInk);
    }

    /// <summary>The park: the drive from the lane, the house and its walled garden, the orchard, and the mere below.</summary>
    private static void Grounds(Sketch s, bool drawn, string north)
    {
        // The fainter ink for an empty list reaches only the single line at the foot of the plan;
        // the other strokes are given no colour here.
        float ink = drawn ? 1f : 0.35f;
        var c = Palette.Fade(Palette.Ink, ink);
        // The lane along the top, the gatehouse on it with its three rooms, and the drive from its gate to the house.
        MapHand.Path(s, [new(70, 112), new(260, 112)], 9);
        // The gatehouse spans x 105 to 225 and y 160 to 240, split at x 165, with its right half
        // split again at y 200. The spots in Placed are fixed to these numbers, the porch lying
        // between lane and wall, so moving the walls means moving those too.
        MapHand.Wall(s, new(105, 160), new(225, 160), 4);
        MapHand.Wall(s, new(225, 160), new(225, 240), 4);
        MapHand.Wall(s, new(225, 240), new(105, 240), 4);
        MapHand.Wall(s, new(105, 240), new(105, 160), 4);
        MapHand.Wall(s, new(165, 160), new(165, 240), 2);
        MapHand.Wall(s, new(165, 200), new(225, 200), 2);
        MapHand.Path(s, [new(180, 250), new(180, 280), new(220, 320), new(300, 360)], 9);
        MapHand.Wall(s, new(280, 300), new(420, 300), 5);
        MapHand.Wall(s, new(420, 300), new(420, 400), 5);
        MapHand.Wall(s, new(420, 400), new(280, 400), 5);
        MapHand.Wall(s, new(280, 400), new(280, 300), 5);
        MapHand.Wall(s, new(300, 420), new(380, 420), 2);
        MapHand.Wall(s, new(380, 420), new(380, 480), 2);
        MapHand.Wall(s, new(380, 480), new(300, 480), 2);
        MapHand.Wall(s, new(300, 480), new(300, 420), 2);
        MapHand.Path(s, [new(420, 350), new(500, 380), new(540, 500)], 5, dashed: true);
        foreach (var t in new Vector2[] { new(460, 250), new(500, 270), new(540, 240), new(520, 300), new(200, 470), new(160, 520), new(230, 620), new(590, 430) })
        {
            MapHand.Tree(s, t, 16);
        }

        MapHand.Water(s, [new(300, 680), new(420, 650), new(560, 690), new(600, 780), new(470, 830), new(330, 800), new(270, 740)]);
        MapHand.CompassRose(s, new(560, 150), 34, north);
        s.Line(new(100, 860), new(240, 860), 1, c);
    }

    /// <summary>A floor of the house: its rooms ruled round a stair hall.</summary>
    private static void Floor(Sketch s, MapType floor, bool drawn, string north)
    {
        float right = floor == MapType.SecondFloor ? 560 : 600;
        float bottom = floor == MapType.GroundFloor ? 720 : 640;
        MapHand.Wall(s, new(110, 210), new(right, 210), 6);
        MapHand.Wall(s, new(right, 210), new(right, bottom), 6);
        MapHand.Wall(s, new(right, bottom), new(110, bottom), 6);
        MapHand.Wall(s, new(110, bottom), new(110, 210), 6);
        int columns = floor == MapType.SecondFloor ? 2 : 3;
        // Three columns across 110 to 600 are about 163 wide, putting the inner walls near x 273
        // and 437; the second floor's two are 225 wide, with one wall at 335. The positions in
        // Marks are set separately and don't follow a change here.
        float step = (right - 110) / columns;
        for (int i = 1; i < columns; i++)
        {
            // With no places to show, the inner walls stop 80 short of the outer one, at y 640
            // instead of 720 on the ground floor.
            MapHand.Wall(s, new(110 + (i * step), 210), new(110 + (i * step), bottom - (drawn ? 0 : 80)), 3);
        }

        MapHand.Wall(s, new(110, 410), new(right, 410), 3);
        // Eight stair treads, 9 apart from x 300 to 363, are measured up from the bottom wall and
        // so move with the floor's depth.
        for (int i = 0; i < 8; i++)
        {
            s.Line(new(300 + (i * 9), bottom - 80), new(300 + (i * 9), bottom - 20), 0.6f);
        }

        MapHand.CompassRose(s, new(560, 150), 30, north);
    }
}
