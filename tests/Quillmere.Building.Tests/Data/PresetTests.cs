/*
 * Checks how building settings travel between data records and presets. A record is written into a
 * preset with Overwrite, and a second record built from that preset must show the same values.
 * Other tests cover preset defaults, the way window and doorway presets fill a wall record, and
 * what a copied record shares with its source.
 */
using Quillmere.Building.Data;

namespace Quillmere.Building.Tests.Data;

public class PresetTests
{
    [Fact]
    public void Part_settings_saved_into_a_preset_come_back_in_a_new_record()
    {
        var floor = new FloorData("oak", 1f, 0.3f);
        var floorPreset = new FloorPreset();
        floorPreset.Overwrite(floor);
        // The new record is given a different name and second argument, so the width of 0.3 can
        // come only from the preset.
        Assert.Equal(0.3f, new FloorData("pine", 2f, floorPreset).FloorWidth);

        var roof = new RoofData("slate", 3f, 2.5f, 0.2f, RoofType.Cone);
        var roofPreset = new RoofPreset();
        roofPreset.Overwrite(roof);
        var roofBack = new RoofData("tile", 0f, roofPreset);
        Assert.Equal((2.5f, 0.2f, RoofType.Cone), (roofBack.RoofHeight, roofBack.RoofWidth, roofBack.RoofType));

        var stairs = new StairsData("stone", 0f, 4f, 12, true, StairsDirection.Left);
        var stairsPreset = new StairsPreset();
        stairsPreset.Overwrite(stairs);
        var stairsBack = new StairsData("stone", 0f, stairsPreset);
        Assert.Equal((4f, 12, true, StairsDirection.Left), (stairsBack.Height, stairsBack.Steps, stairsBack.HasWalls, stairsBack.StairsDirection));

        var wallPreset = new WallPreset { WallHeight = 3.5f };
        // The wall height of 3.5 lives in the nested wall record, which takes it from the same
        // preset that is linked below.
        var rounded = new RoundedWallData("brick", 0f, 5, true, false, 0.4f, new WallData("brick", 0f, wallPreset));
        var roundedPreset = new RoundedWallPreset { WallPreset = wallPreset };
        roundedPreset.Overwrite(rounded);
        var roundedBack = new RoundedWallData("brick", 1f, roundedPreset);
        Assert.Equal((5, true, false, 0.4f), (roundedBack.AmountOfWalls, roundedBack.RoundOutwards, roundedBack.AddPaddingBlocks, roundedBack.RoundedWallPadding));
        // The grid height of 1 comes from the constructor call and is passed down to the nested
        // wall, while 3.5 comes through the linked wall preset.
        Assert.Equal((3.5f, WallType.Full, 1f), (roundedBack.WallData.WallHeight, roundedBack.WallData.WallType, roundedBack.WallData.GridHeight));
        // Overwrite must keep the link to the same wall preset object, not put a new one in its
        // place.
        Assert.Same(wallPreset, roundedPreset.WallPreset);
    }

    [Fact]
    public void A_rounded_wall_preset_without_a_wall_preset_gives_a_wall_of_the_default_height()
    {
        var data = new RoundedWallData("brick", 0f, new RoundedWallPreset());
        Assert.Equal((3, false, true, 0.25f), (data.AmountOfWalls, data.RoundOutwards, data.AddPaddingBlocks, data.RoundedWallPadding));
        Assert.Equal(5f, data.WallData.WallHeight);
    }

    [Fact]
    public void Opening_presets_make_walls_of_their_own_kind_only()
    {
        // One HasArch flag on the preset sets the window arch here and the doorway arch below; the
        // fields of the other kind stay false or 0.
        var window = new WallData("brick", 0f, new WindowPreset { HasArch = true, ArchDivisions = 9 });
        Assert.Equal((WallType.Window, 0f, false, true, 9), (window.WallType, window.DoorHeight, window.HasArchedDoorway, window.HasArchedWindow, window.ArchDivisions));
        Assert.Equal((3f, 1f), (window.WindowTop, window.WindowBottom));

        var doorway = new WallData("brick", 0f, new DoorwayPreset { DoorwayHeight = 2.2f, HasArch = true });
        Assert.Equal((WallType.Doorway, 2.2f, true, false, 0f, 0f), (doorway.WallType, doorway.DoorHeight, doorway.HasArchedDoorway, doorway.HasArchedWindow, doorway.WindowTop, doorway.WindowBottom));
    }

    [Fact]
    public void A_rounded_wall_copy_shares_its_wall_settings_with_the_source()
    {
        var source = new RoundedWallData("brick", 0f, 3, false, true, 0.25f, new WallData("brick", 0f, new WallPreset()));
        var copy = new RoundedWallData(source);
        // The copy holds the same WallData reference, so 7 shows through the source as well, while
        // the number of walls is a value of its own and stays 3.
        copy.WallData.WallHeight = 7f;
        copy.AmountOfWalls = 9;
        Assert.Equal(7f, source.WallData.WallHeight);
        Assert.Equal(3, source.AmountOfWalls);
    }
}
