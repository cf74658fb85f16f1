/*
 * Runs the robin as a small state machine. ActivateBird, or Initialise after a restore, takes it
 * out of None, and from then on it alternates between Idle and Flying. While it is Idle, OnFrame
 * watches the player's distance and picks the next spot; FlyTo moves the bird with a tween whose
 * completion calls Perch, which makes it Idle again. Only IsActivated is saved, so Load has to run
 * before Initialise, which rebuilds the pose and sound from that flag.
 */
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>
/// One of the robins that come to the grown springdance shrub: it perches, sings or looks about, and flits between
/// a few spots, and back to where it first sat, when the player comes near.
/// </summary>
public sealed class SittingRobin : GuidComponent, ISaveItem
{
    /// <summary>
    /// The first two names go to Animator.Play as states to jump to; the Trigger names go to
    /// SetTrigger.
    /// </summary>
    public const string StateSinging = "Singing";
    public const string StateLookLeft = "Robin_Idle_Look_Left";
    public const string TriggerTakeOff = "TakeOff";
    public const string TriggerLand = "Land";
    public const string TriggerSing = "Sing";
    public const string TriggerIdle = "Idle";

    private SittingRobinSaveData _saveData = new();
    /// <summary>
    /// Taken once in OnCreate, before a flight can change it; it closes the round of
    /// FlyAwayLocations.
    /// </summary>
    private Vector3 _originalPerchPos;
    /// <summary>
    /// Index of the spot last flown to; -1 stands for the original perch, so the next increment
    /// gives 0.
    /// </summary>
    private int _index = -1;
    /// <summary>
    /// Keeps the landing trigger to one per flight, since the tween callback goes on running inside
    /// the landing distance.
    /// </summary>
    private bool _isLanding;

    public enum BirdState
    {
        None = 0,
        Idle = 1,
        Flying = 2,
    }

    /// <summary>A singing robin rather than one that looks about.</summary>
    public bool Sing { get; set; }

    public Animator? Animator { get; set; }

    public ParticleEmitter? MusicParticles { get; set; }

    public string? RobinSinging { get; set; }

    public string? RobinFly { get; set; }

    /// <summary>On activation the robin flies in to <see cref="SittingTarget"/> rather than appearing there.</summary>
    public bool FlyAtStart { get; set; }

    public Transform? SittingTarget { get; set; }

    public float FlightDuration { get; set; }

    /// <summary>Height added along a flight, by progress.</summary>
    public AnimationCurve? FlightCurve { get; set; }

    /// <summary>
    /// Compared with the distance left along the straight line, without the height from
    /// FlightCurve.
    /// </summary>
    public float DistanceToLand { get; set; } = 0.3f;

    /// <summary>Seconds before the fly-in starts.</summary>
    public float Delay { get; set; }

    public bool CanFlyAway { get; set; }

    public Transform[] FlyAwayLocations { get; set; } = [];

    public float BirdLeaveRadius { get; set; } = 2f;

    /// <summary>Metres a second in flight.</summary>
    public float Speed { get; set; } = 3f;

    public BirdState State { get; private set; }

    public bool IsActivated { get; private set; }

    public void ActivateBird()
    {
        IsActivated = true;
        if (FlyAtStart && SittingTarget is { } target)
        {
            // Perch takes over at the end of the flight, so the idle pose and song below are not
            // started here.
            FlyTo(target.Position, Delay);
            return;
        }

        State = BirdState.Idle;
        PlayPerchedState();
        if (Sing)
        {
            PlayClip(RobinSinging);
            MusicParticles?.Play();
        }
    }

    /// <summary>
    /// Writes the record, not the live property, so Save must have copied IsActivated into it
    /// first.
    /// </summary>
    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<SittingRobinSaveData>(json);

    public void Save() => _saveData.IsActivated = IsActivated;

    public void Load() => IsActivated = _saveData.IsActivated;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        // A lower puzzle number leaves IsActivated as it was; nothing here clears it.
        if (puzzle >= BirdItem.SolvedOnRoof)
        {
            IsActivated = true;
        }
    }

    public void Initialise()
    {
        if (!IsActivated)
        {
            return;
        }

        // A restored robin has already made its entrance, so it is put straight on the target
        // without a flight.
        if (FlyAtStart && SittingTarget is { } target)
        {
            Transform.Position = target.Position;
        }

        State = BirdState.Idle;
        PlayPerchedState();
        PlayClip(RobinSinging);
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _originalPerchPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Requiring Idle keeps a flight from being interrupted by a new one, and holds the robin
        // still while its state is None.
        if (!CanFlyAway || State != BirdState.Idle || PlayerDistance() >= BirdLeaveRadius)
        {
            return;
        }

        // With two locations the flights go to 0, then 1, then the original perch, and round
        // again. With none, the index reaches 0, which is already past the end, so the robin flies
        // to its original perch.
        _index++;
        if (_index >= FlyAwayLocations.Length)
        {
            _index = -1;
            FlyTo(_originalPerchPos, 0f);
        }
        else
        {
            FlyTo(FlyAwayLocations[_index].Position, 0f);
        }
    }

    private float PlayerDistance()
    {
        if (!PlayerManager.IsValid)
        {
            // Without a player the result lies just outside the radius, 3 for a radius of 2, so
            // OnFrame starts no flight.
            return BirdLeaveRadius + 1f;
        }

        var player = PlayerManager.Instance!.GetPlayerPosition();
        var here = Transform.Position;
        // Measured on the ground plane only, so a robin perched high up still notices a player
        // below it.
        return Vector2.Distance(new Vector2(player.X, player.Z), new Vector2(here.X, here.Z));
    }

    private void FlyTo(Vector3 target, float delay)
    {
        // Set before the delay runs out, so OnFrame cannot start a second flight while this one
        // waits. The turn, the take-off trigger and the sound also come at once; the delay holds
        // back only the movement.
        State = BirdState.Flying;
        Transform.LookAt(target);
        Animator?.SetTrigger(TriggerTakeOff);
        var start = Transform.Position;
        PlayClip(RobinFly);
        // Constant speed: 6 metres at 3 metres a second take 2 seconds. The floor of 0.01 avoids
        // dividing by zero or a negative speed.
        float duration = Vector3.Distance(start, target) / MathF.Max(Speed, 0.01f);
        World.Tweens.Value(Object, 0f, 1f, duration, p =>
        {
            var along = start + ((target - start) * Math.Clamp(p, 0f, 1f));
            // The curve's height is added to the straight path and is not faded out here, so the
            // curve must end at 0 for the robin to finish exactly on the target.
            Transform.Position = along + new Vector3(0f, FlightCurve?.Evaluate(p) ?? 0f, 0f);
            if (!_isLanding && Vector3.Distance(along, target) < DistanceToLand)
            {
                _isLanding = true;
                Animator?.SetTrigger(TriggerLand);
            }
        }).SetDelay(delay).OnComplete(Perch);
    }

    private void Perch()
    {
        _isLanding = false;
        State = BirdState.Idle;
        PlayClip(RobinSinging);
        Animator?.SetTrigger(Sing ? TriggerSing : TriggerIdle);
    }

    private void PlayPerchedState() => Animator?.Play(Sing ? StateSinging : StateLookLeft);

    private void PlayClip(string? soundEvent) => Managers.Find<IInteractionAudio>()?.Play3DClip(soundEvent, Object);

    /// <summary>Whether the robin has come to the garden.</summary>
    public sealed class SittingRobinSaveData : SaveData
    {
        public bool IsActivated { get; set; }
    }
}
