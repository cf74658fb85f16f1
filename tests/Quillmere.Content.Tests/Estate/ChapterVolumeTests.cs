using System.Numerics;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Estate.Plan;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The first chapter cannot be skipped: every place outside the gatehouse from which the parcel can be taken, or the first door passed, lies in its volume.</summary>
public sealed class ChapterVolumeTests
{
    private const float Step = 0.05f;

    [Fact]
    public void Nobody_reaches_the_parcel_or_the_first_door_from_outside_the_chapter_volume()
    {
        var min = LanePorch.StartFoot - new Vector3(LanePorch.StartSize.X / 2f, 0f, LanePorch.StartSize.Z / 2f);
        var max = LanePorch.StartFoot + new Vector3(LanePorch.StartSize.X / 2f, LanePorch.StartSize.Y, LanePorch.StartSize.Z / 2f);
        bool Inside(Vector3 p) => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;

        var door = new Vector3(Doors.FirstDoor.X, Rooms.LanePorch.FloorY, Doors.FirstDoor.Z);
        var missed = new List<Vector3>();
        for (float x = -36f; x <= -25f; x += Step)
        {
            for (float z = Rooms.Office.MaxZ; z <= 72f; z += Step)
            {
                // Where the player stands on the lane's level, north of the gatehouse's front wall.
                var at = new Vector3(x, Rooms.LanePorch.FloorY + PlayerMovementManager.EyeHeight, z);
                bool reachesParcel = Vector3.Distance(at, LanePorch.ParcelAt) <= Interactable.DefaultInteractionRadius;
                bool atDoor = Vector2.Distance(new(x, z), new(door.X, door.Z)) <= Doors.FirstDoor.Width / 2f;
                if ((reachesParcel || atDoor) && !Inside(at))
                {
                    missed.Add(at);
                }
            }
        }

        Assert.True(missed.Count == 0, $"{missed.Count} places reach the parcel or the door outside the volume, such as {missed.FirstOrDefault()}");
        Assert.False(Inside(new Vector3(-30f, Rooms.LanePorch.FloorY + PlayerMovementManager.EyeHeight, 71f)), "a new game would start inside the chapter's volume");
    }
}
