using System.Numerics;
using Quillmere.Content.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;

namespace Quillmere.Content.Tests.Props.Bench;

/// <summary>
/// The potting shed run as the furnished room is, on a data folder that outlives it so a second run is a restart.
/// The player steps up to a thing, turns to it by mouse motion and presses the key.
/// </summary>
internal sealed class ShedRun : IDisposable
{
    private static readonly float[] Steps = [0.75f, 1.05f, 1.35f];

    private readonly FurnishedRun _run;

    public ShedRun(string folder) => _run = new FurnishedRun(folder, GameScenes.Catalog().Add(PottingShed.PATH, PottingShed.Build), PottingShed.PATH);

    public Engine.HeadlessHost Host => _run.Host;

    public Engine.World World => _run.World;

    public static PlayerInteractionManager Controller => FurnishedRun.Controller;

    public T Find<T>(Func<T, bool>? which = null)
        where T : Component => World.FindAll<T>().First(c => which?.Invoke(c) ?? true);

    /// <summary>
    /// Steps up to a thing from the room's middle, to arm's length or, when the nearer view of it is blocked, a step or
    /// two further back, turns to it and presses the key.
    /// </summary>
    public void Use(Component thing, float settle = 0.6f)
    {
        var target = thing.Object.GetComponent<Engine.Collision.Collider>()?.Bounds.Center ?? thing.Transform.Position;
        var away = Vector3.Normalize(new Vector3(PottingShed.Start.X - target.X, 0f, PottingShed.Start.Z - target.Z));
        foreach (float distance in Steps)
        {
            var foot = new Vector3(target.X, 0f, target.Z) + (away * distance);
            FurnishedRun.Player.Transform.Position = foot + new Vector3(0f, PlayerMovementManager.EyeHeight, 0f);
            Host.Step();
            _run.LookAt(target);
            if (thing is not InteractiveItem item || ReferenceEquals(item, PlayerInteractionManager.HighlightedInteractable))
            {
                _run.Press(Key.E, settle);
                return;
            }
        }

        Assert.Fail($"{thing.Object.Name} could not be aimed at; {PlayerInteractionManager.HighlightedInteractable?.Object.Name} is highlighted");
    }

    public void SaveNow() => _run.SaveNow();

    public void Dispose() => _run.Dispose();
}
