using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>The wind every swaying shader reads, handed over as global values.</summary>
public sealed class GlobalWindSystem : Component
{
    public float WindAmplitude { get; set; }

    public float WindSpeed { get; set; }

    public float WindWavelength { get; set; }

    /// <summary>Height above which things begin to sway.</summary>
    public float WindHeightStart { get; set; }

    /// <summary>Height at which the sway is full.</summary>
    public float WindHeightEnd { get; set; }

    /// <summary>Publishes the values again; call after changing them.</summary>
    public void UpdateShaderValues()
    {
        var globals = World.Graphics.Environment.Globals;
        globals.SetFloat("_WindAmplitude", WindAmplitude);
        globals.SetFloat("_WindSpeed", WindSpeed);
        globals.SetFloat("_WindWavelength", WindWavelength);
        globals.SetFloat("_WindHeightStart", WindHeightStart);
        globals.SetFloat("_WindHeightEnd", WindHeightEnd);
    }

    protected override void OnCreate() => UpdateShaderValues();
}
