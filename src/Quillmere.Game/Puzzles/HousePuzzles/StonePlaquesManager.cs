using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.HousePuzzles;

/// <summary>
/// The stair hall's carved plaques before the vault. Each plaque that goes fully in joins the attempt; a full attempt
/// in the right order swings the vault door open, and any other shakes the door and sends every plaque back out.
/// </summary>
public sealed partial class StonePlaquesManager : SingletonManager<StonePlaquesManager>
{
    public const string Achievement_Opened_Secret_Vault = Achievements.AchievementManager.Achievement_Opened_Secret_Vault;

    private readonly List<PlaqueType> _stonePlaques = [];
    private float _closedYaw;

    public enum PlaqueType
    {
        Sunrise = 0,
        Crow = 1,
        Moon = 2,
        Hare = 3,
        Fish = 4,
    }

    /// <summary>Every plaque of the wall.</summary>
    public List<PlaqueButton> AllPlaques { get; } = [];

    /// <summary>The order that opens the vault; its length is the number of pushes in an attempt.</summary>
    public PlaqueType[] CorrectPlaqueOrder { get; set; } = [];

    /// <summary>The vault door's leaf and its angles and times.</summary>
    public DoorItem.AnimatedDoor SecretDoor { get; set; } = new();

    public AnimationCurve DoorOpenAnimationCurve { get; set; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public ParticleEmitter? SmokeParticles { get; set; }

    public string? IncorrectOrderSound { get; set; }

    public string? CorrectOrderSound { get; set; }

    public bool HasOpenedSecretDoor { get; private set; }

    /// <summary>The plaques pushed in this attempt, in the order they went in.</summary>
    public IReadOnlyList<PlaqueType> StonePlaques => _stonePlaques;

    /// <summary>Whether this attempt holds the plaque; a restored plaque follows it.</summary>
    public bool IsPushed(PlaqueType plaque) => _stonePlaques.Contains(plaque);

    public void AddStonePlaque(PlaqueType plaque)
    {
        _stonePlaques.Add(plaque);
        if (_stonePlaques.Count == CorrectPlaqueOrder.Length)
        {
            CheckOrder();
        }
    }

    public void ShowIncorrectPlaques()
    {
        _stonePlaques.Clear();
        InteractionSounds.Play(this, IncorrectOrderSound);
        ShakeDoor();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _closedYaw = SecretDoor.Door?.Transform.LocalEulerAngles.Y ?? 0f;
    }

    private void CheckOrder()
    {
        if (HasOpenedSecretDoor)
        {
            return;
        }

        for (int i = 0; i < CorrectPlaqueOrder.Length; i++)
        {
            if (_stonePlaques[i] != CorrectPlaqueOrder[i])
            {
                ShowIncorrectPlaques();
                return;
            }
        }

        OpenVault();
    }

    private void OpenVault()
    {
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(Achievement_Opened_Secret_Vault);
        HasOpenedSecretDoor = true;
        SmokeParticles?.Play();
        InteractionSounds.PlayAt(this, CorrectOrderSound);
        if (SecretDoor.Door is not { IsDestroyed: false } leaf)
        {
            return;
        }

        float y0 = leaf.Transform.LocalEulerAngles.Y;
        var curve = DoorOpenAnimationCurve;
        World.Tweens.Value(leaf, 0f, 1f, SecretDoor.OpenTime, v => SetYaw(leaf, y0 + (curve.Evaluate(v) * SecretDoor.OpenDoorAngle)))
            .SetEase(EaseType.easeInOutQuad)
            .SetDelay(SecretDoor.OpenTimeOffset);
    }

    private void ShakeDoor()
    {
        if (SecretDoor.Door is not { IsDestroyed: false } leaf)
        {
            SendPlaquesBack();
            return;
        }

        float y0 = leaf.Transform.LocalEulerAngles.Y;
        var curve = AnimationManager.IsValid ? AnimationManager.Instance!.ShakeAnimationCurve : AnimationCurve.Linear(0f, 0f, 1f, 1f);
        World.Tweens.Value(leaf, 0f, 1f, SecretDoor.ShakeTime, v => SetYaw(leaf, y0 + (curve.Evaluate(v) * SecretDoor.ShakeAngle)))
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(SendPlaquesBack);
    }

    // Only a plaque that is in is flipped back out: one still out would otherwise be pushed in by the reset.
    private void SendPlaquesBack()
    {
        foreach (var plaque in AllPlaques)
        {
            if (plaque.IsToggledIn)
            {
                plaque.ResetPlaque();
            }
        }
    }

    private static void SetYaw(SceneObject leaf, float yaw) => leaf.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
}
