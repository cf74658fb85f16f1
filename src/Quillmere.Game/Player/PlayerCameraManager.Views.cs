/*
 * Moves the view into and out of close-ups in two ways. Examined items and the herbarium switch to
 * a camera of their own, with blur, a light and other finishing passes, while clues move the
 * player camera itself and later return it to the pose ShowClue stored. With camera transitions
 * off, the clue moves become coroutines that cut after a fade. _cameraState tells the zoom which
 * field of view to aim for, or to keep out, so each path sets it along with the camera change.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;

namespace Quillmere.Game.Player;

/// <summary>The camera's close-up views: examined items, the herbarium book and clues.</summary>
public sealed partial class PlayerCameraManager
{
    private Vector3 _originalPlayerCameraPosition;
    private Vector3 _originalPlayerCameraRotation;

    /// <summary>
    /// Half of the 0.5 second move, so a cut waits 0.25 seconds for its fade.
    /// </summary>
    private static float CutFade => CLUE_INSPECT_CAMERA_DURATION / 2f;

    private void StartExamination()
    {
        if (InspectionCamera is { } examination)
        {
            // Starting from the player camera's direction and field of view makes the switch of
            // cameras invisible; the tween then narrows the view to 30 degrees.
            examination.Transform.Rotation = PlayerCamera.Transform.Rotation;
            examination.FieldOfView = PlayerCamera.FieldOfView;
            examination.Object.SetActive(true);
            World.Tweens.Value(Object, PlayerCamera.FieldOfView, CloseUpFieldOfView, ExaminationBlendTime, v => examination.FieldOfView = v);
            _currentActiveCamera = examination;
        }

        SetInspectionLight(0f);
        World.Tweens.Value(Object, 0f, LightIntensity, ExaminationBlendTime, SetInspectionLight);
        EnableBlur(ExaminationBlendTime);
        SetMainPostProcessing(false);
        // In this state the zoom is skipped, so it does not compete with the tween for the field
        // of view.
        _cameraState = CameraState.InspectingItem;
    }

    private void StopExamination()
    {
        DisableBlur(ExaminationBlendTime);
        var examination = InspectionCamera;
        // This tween also times the end of the examination: it runs without an inspection camera
        // too, and the state stays InspectingItem until it completes, which keeps the zoom out
        // until the player camera is active again.
        World.Tweens.Value(Object, CloseUpFieldOfView, Options.FieldOfView, ExaminationBlendTime, v =>
        {
            if (examination is not null)
            {
                examination.FieldOfView = v;
            }
        }).OnComplete(() =>
        {
            _currentActiveCamera = PlayerCamera;
            PlayerCamera.CullingMask = _originalCameraLayerMask;
            examination?.Object.SetActive(false);
            SetMainPostProcessing(true);
            _isCameraZoomedIn = false;
            _cameraState = CameraState.InGame;
        });
        // Fades from the light's present share of its full colour, so stopping before the fade-in
        // has finished causes no jump in brightness.
        World.Tweens.Value(Object, InspectionLightIntensity(), 0f, ExaminationBlendTime, SetInspectionLight);
    }

    private void OpenHerbarium()
    {
        // A reveal takes 1 second and narrows the book camera from the player's field of view; an
        // ordinary opening takes 0.4 seconds and leaves the book camera's field of view as it is.
        bool revealing = Managers.Find<IHerbariumState>() is { RevealHerbarium: true };
        float t = revealing ? HerbariumRevealTime : HerbariumOpenTime;
        if (HerbariumCamera is { } book)
        {
            book.Transform.Rotation = PlayerCamera.Transform.Rotation;
            book.Object.SetActive(true);
            if (revealing)
            {
                book.FieldOfView = PlayerCamera.FieldOfView;
                World.Tweens.Value(Object, PlayerCamera.FieldOfView, CloseUpFieldOfView, t, v => book.FieldOfView = v);
            }

            _currentActiveCamera = book;
        }

        SetInspectionLight(0f);
        World.Tweens.Value(Object, 0f, LightIntensity, t, SetInspectionLight);
        SetMainPostProcessing(false);
        EnableBlur(t);
        _cameraState = CameraState.Herbarium;
        PlayerCamera.CullingMask = HerbariumLayerMask;
    }

    /// <summary>
    /// Fades out the blur and the light while the book camera stays active; CloseHerbarium switches
    /// the cameras back and touches neither of the two.
    /// </summary>
    private void HerbariumToHand()
    {
        DisableBlur(HerbariumOpenTime);
        World.Tweens.Value(Object, InspectionLightIntensity(), 0f, HerbariumOpenTime, SetInspectionLight);
    }

    private void CloseHerbarium()
    {
        HerbariumCamera?.Object.SetActive(false);
        SetMainPostProcessing(true);
        PlayerCamera.CullingMask = _originalCameraLayerMask;
        _cameraState = CameraState.InGame;
        _isCameraZoomedIn = false;
        _currentActiveCamera = PlayerCamera;
    }

    private void ShowClue(ClueInteractable clue)
    {
        if (clue is not IClueView view)
        {
            return;
        }

        // Stored before the paths split, since both the tweened exit and the cut exit return the
        // camera to this pose.
        var camera = PlayerCamera.Transform;
        _originalPlayerCameraPosition = camera.Position;
        _originalPlayerCameraRotation = camera.EulerAngles;
        if (!Options.CameraTransitions)
        {
            StartRoutine(CutToClue(clue, view));
            return;
        }

        _cameraState = CameraState.InspectingClue;
        if (view.IsBookClue)
        {
            World.Tweens.Value(Object, PlayerCamera.FieldOfView, CloseUpFieldOfView, CLUE_INSPECT_CAMERA_DURATION, v => PlayerCamera.FieldOfView = v);
            // Here the zoom aims for 30 degrees, or 20 when zoomed in, instead of working from the
            // player's chosen field of view.
            _cameraState = CameraState.InspectingBook;
        }

        var pose = view.InspectionTransform;
        // The clue is announced once the camera has arrived, not when the move starts.
        MoveCamera(pose.Position, pose.Rotation).OnComplete(() => GameEvents.OnClueShown.Raise(clue));
    }

    private void ExitClue(ClueInteractable clue)
    {
        bool book = clue is IClueView { IsBookClue: true };
        if (!Options.CameraTransitions)
        {
            StartRoutine(CutFromClue(clue));
            return;
        }

        if (book)
        {
            World.Tweens.Value(Object, CloseUpFieldOfView, Options.FieldOfView, CLUE_INSPECT_CAMERA_DURATION, v => PlayerCamera.FieldOfView = v);
        }

        // Set as the move back begins, so the zoom already aims for the player's own field of
        // view; OnExitClueEnd still waits for the camera to arrive.
        _cameraState = CameraState.InGame;
        MoveCamera(_originalPlayerCameraPosition, Rotations.FromEuler(_originalPlayerCameraRotation))
            .OnComplete(() => GameEvents.OnExitClueEnd.Raise(clue));
    }

    /// <summary>
    /// Unlike the tweened move, the cut leaves the state alone until the fade is over, so the zoom
    /// goes on as before during the fade.
    /// </summary>
    private IEnumerator CutToClue(ClueInteractable clue, IClueView view)
    {
        yield return FadeToCut();
        var pose = view.InspectionTransform;
        PlayerCamera.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        GameEvents.OnClueShown.Raise(clue);
        if (view.IsBookClue)
        {
            _cameraState = CameraState.InspectingBook;
            PlayerCamera.FieldOfView = CloseUpFieldOfView;
        }
        else
        {
            _cameraState = CameraState.InspectingClue;
        }
    }

    private IEnumerator CutFromClue(ClueInteractable clue)
    {
        yield return FadeToCut();
        PlayerCamera.Transform.SetPositionAndRotation(_originalPlayerCameraPosition, Rotations.FromEuler(_originalPlayerCameraRotation));
        // Set for every clue, book or not; after an ordinary clue this also drops any zoom offset,
        // which the zoom then eases back in if it is still on.
        PlayerCamera.FieldOfView = Options.FieldOfView;
        _cameraState = CameraState.InGame;
        GameEvents.OnExitClueEnd.Raise(clue);
    }

    /// <summary>Fades the loading screen in over the view; the cut follows once it covers it.</summary>
    private Wait FadeToCut()
    {
        if (Managers.Find<IPlayerScreens>() is { } screens)
        {
            // The screen that the next event opens takes the loading screen's place.
            screens.ShowLoadingScreen(CutFade, true);
        }
        else
        {
            D.Warn("No screens to fade the cut with.");
        }

        // The wait is the same without screens, so the cut and its event keep their timing.
        return Wait.Seconds(CutFade);
    }

    private Tween MoveCamera(Vector3 position, Quaternion rotation)
    {
        var camera = PlayerCamera.Transform;
        World.Tweens.Rotate(camera, rotation, CLUE_INSPECT_CAMERA_DURATION).SetEase(EaseType.easeInOutQuad);
        // Both tweens share one duration and easing, so a completion handler on the returned
        // position tween also marks the end of the rotation.
        return World.Tweens.Move(camera, position, CLUE_INSPECT_CAMERA_DURATION).SetEase(EaseType.easeInOutQuad);
    }
}
