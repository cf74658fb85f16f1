using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Interaction;
using Key = Quillmere.Game.Developer.Commands.MockInput.InputAction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The scripted test of the chapter's opening, played by the outside runner on request: from the lane it finds the
/// parcel, unwraps the book, opens and closes it, goes in by the first door it unlocks, and reads the postcard.
/// </summary>
internal static class ChapterOneTest
{
    public const string TestName = "ChapterOneOpening";
    public const string BlockName = "Chapter one opening";
    public const float Timeout = 300f;
    private const int PlayPace = 10;

    public static void Build(Scene scene, LanePorch.Furnished lane, Office.Furnished office)
    {
        var runner = scene.CreateObject("Chapter one test").AddComponent<CommandRunner>();
        var s = new Script(runner.Object);
        s.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);

        // The script has no pause of its own: at ten times the pace, a press repeated is taken once the book is
        // ready for it, and ignored before; Back, which only an examined thing heeds, keeps time between them.
        s.Add<SetTimeScale>(t => t.TimeScale = PlayPace);
        s.Use(lane.Parcel.Object);
        s.Alternate(Key.Continue, Key.PageRight, 8);
        s.Alternate(Key.Back, Key.PageRight, 3);
        s.Alternate(Key.Back, Key.Back, 4);
        s.Press(Key.Herbarium);
        s.Alternate(Key.Back, Key.Back, 4);
        s.Use(lane.FirstDoor.Object);
        s.Alternate(Key.Back, Key.Back, 4);

        s.Examine(office.Postcard.Object);
        s.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = false);
        s.Add<SetTimeScale>(t => t.TimeScale = 1);
        runner.Blocks.Add(new CommandBlock { Name = BlockName, Commands = s.Commands });

        scene.CreateObject("Chapter one check").AddComponent<WindmillWortIntegrationTest>(t =>
        {
            (t.IntegrationTestRunner, t.TestBlockName, t.TestName, t.TestTimeout) = (runner, BlockName, TestName, Timeout);
            t.Clues = [office.Postcard];
            t.OpenedDoors = [lane.FirstDoor];
        });
    }

    /// <summary>The block's commands, each on its own object under the runner, in order.</summary>
    private sealed class Script(SceneObject runner)
    {
        private const float StandOff = 0.8f;

        public List<ScriptCommand> Commands { get; } = [];

        public void Add<T>(Action<T> configure)
            where T : ScriptCommand, new()
        {
            var o = runner.CreateChild((Commands.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + typeof(T).Name);
            Commands.Add(o.AddComponent(configure));
        }

        /// <summary>Looks at the middle of a thing's collider, where the aim meets it, not at its foot.</summary>
        public void Look(SceneObject target) => Add<LookAtTarget>(l => l.Target = Aim(target));

        // A place to stand a step out from a thing towards the middle of its room, so the walk ends in front of it
        // rather than on the floor under the table it stands on.
        private SceneObject Stand(SceneObject target)
        {
            var at = target.Transform.Position;
            var room = Plan.Rooms.All.FirstOrDefault(r => r.Contains(at.X, at.Z));
            var stand = runner.CreateChild("Stand " + target.Name);
            var towards = room is null ? System.Numerics.Vector3.Zero : room.Centre - at;
            towards.Y = 0f;
            float length = towards.Length();
            stand.Transform.Position = length < StandOff ? at : at + (towards * (StandOff / length));
            return stand;
        }

        private static SceneObject Aim(SceneObject target)
        {
            if (target.GetComponent<Engine.Collision.BoxCollider>() is not { } box)
            {
                return target;
            }

            var aim = target.CreateChild("Aim");
            aim.Transform.LocalPosition = box.Centre;
            return aim;
        }

        public void Press(Key action) => Add<MockInput>(m => m.MockInputAction = action);

        /// <summary>Walks up to a document, reads it once it is held close, and puts it back.</summary>
        public void Examine(SceneObject target)
        {
            Use(target);
            Alternate(Key.Continue, Key.PageRight, 3);
            Alternate(Key.Back, Key.Continue, 3);
        }

        /// <summary>Two presses in turn, so that each is a fresh press: the book heeds a key only as it goes down.</summary>
        public void Alternate(Key first, Key second, int times)
        {
            for (int i = 0; i < times; i++)
            {
                Press(first);
                Press(second);
            }
        }

        /// <summary>Walks up to a thing, looks at it and presses Interact.</summary>
        public void Use(SceneObject target)
        {
            var stand = Stand(target);
            Add<MoveToTarget>(m => m.Target = stand);
            Look(target);
            Press(Key.Interact);
        }
    }
}
