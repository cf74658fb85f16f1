/*
 * Makes the order of component callbacks visible to the lifecycle tests. A test sets the
 * properties in the delegate passed to AddComponent, so that they are in place for OnCreate.
 * Probes that share a journal list interleave their lines in call order.
 */
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Scenes;

/// <summary>A component that writes each callback it receives into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// When null, nothing is recorded and the probe serves only to be searched for or to run its
    /// actions.
    /// </summary>
    public List<string>? Journal { get; set; }

    public string Label { get; set; } = "?";

    public Action<Probe>? OnCreateAction { get; set; }

    public Action<Probe>? OnFrameAction { get; set; }

    protected internal override void OnCreate()
    {
        Journal?.Add($"create {Label}");
        OnCreateAction?.Invoke(this);
    }

    protected internal override void OnEnabled() => Journal?.Add($"enable {Label}");

    protected internal override void OnDisabled() => Journal?.Add($"disable {Label}");

    protected internal override void OnStart() => Journal?.Add($"start {Label}");

    protected internal override void OnFrame()
    {
        Journal?.Add($"frame {Label}");
        // The line is written before the action runs, so it stays in the journal even if the
        // action throws.
        OnFrameAction?.Invoke(this);
    }

    protected internal override void OnDestroyed() => Journal?.Add($"destroy {Label}");
}
