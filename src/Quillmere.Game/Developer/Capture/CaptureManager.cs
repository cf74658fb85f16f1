using System.Collections;
using System.Globalization;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;

namespace Quillmere.Game.Developer.Capture;

/// <summary>
/// Records the running game as numbered PNG frames for trailers, at a fixed step of game time per frame however slowly
/// they render, and writes beside them the shell commands that loop, encode and tidy them; also takes single
/// screenshots. Keys start and stop it; so do the trailer tools.
/// </summary>
public sealed partial class CaptureManager : Component
{
    public const string LogTag = "[CaptureSystem]";

    private readonly List<SceneObject> _hiddenForScreenshot = [];
    private string? _currentFolderName;
    private bool _isCapturing;
    private int _frameIndex;
    private int _pendingFrames;
    private bool _batchWaiting;
    private AntiAliasing _previousAA;
    private int _previousFramerate;

    /// <summary>Folder under the data folder that receives everything.</summary>
    public string RootFolder { get; set; } = "CaptureOutput";

    /// <summary>Stem of the capture folders and name of the encoded file.</summary>
    public string VideoSubFolder { get; set; } = "Video";

    public string ScreenshotSubFolder { get; set; } = "Screenshots";

    /// <summary>Each capture in a new numbered folder; otherwise one folder, emptied at each start.</summary>
    public bool CreateNewFolderPerCapture { get; set; } = true;

    public int FrameRate { get; set; } = 30;

    /// <summary>Game time advances exactly 1 / <see cref="FrameRate"/> s per rendered frame while capturing.</summary>
    public bool UseCaptureFrameRate { get; set; } = true;

    /// <summary>Edge smoothing while capturing: any positive sample count smooths.</summary>
    public int AntiAliasing { get; set; } = 8;

    public ProResCodec Codec { get; set; } = ProResCodec.Normal;

    /// <summary>Frames dissolved into each other where the video loops; 0 or 1 for none.</summary>
    public int BlendFrames { get; set; } = 10;

    public bool DeleteFramesAfterVideoCreation { get; set; } = true;

    public bool CaptureOnEnable { get; set; }

    /// <summary>With a positive value the capture stops by itself after that many saved frames.</summary>
    public int MaximumFrameCount { get; set; }

    /// <summary>One frame is saved for every this many rendered: a time-lapse factor, at least 1.</summary>
    public int SpeedMultiplier { get; set; } = 1;

    public int GifColourCount { get; set; } = 256;

    // The game's own bindings take I and P, so the capture keys sit on function keys that nothing else uses.
    public Key StartCaptureShortcut { get; set; } = Key.F9;

    public Key StopCaptureShortcut { get; set; } = Key.F10;

    public Key ScreenshotShortcut { get; set; } = Key.F12;

    /// <summary>Length of a timed recording, in seconds of game time.</summary>
    public float SecondsToRecord { get; set; }

    /// <summary>Switched off while capturing and while a screenshot is taken.</summary>
    public List<SceneObject> DisableDuringCapture { get; set; } = [];

    public bool IsCapturing => _isCapturing;

    /// <summary>The folder of the current or last capture, relative to the data folder.</summary>
    public string? CurrentFolderName => _currentFolderName;

    /// <summary>Frames saved by the current or last capture.</summary>
    public int SavedFrames { get; private set; }

    /// <summary>True while frames asked of the renderer have not been written yet.</summary>
    public bool IsWriting => _pendingFrames > 0 || _batchWaiting;

    private DataFolder Data => World.Platform.Data;

    public void StartVideoCapture()
    {
        // A second start must not take the capture's own settings for the ones to give back.
        if (!_isCapturing)
        {
            _previousAA = MainPost()?.AntiAliasing ?? Engine.Graphics.AntiAliasing.None;
            _previousFramerate = World.Platform.TargetFrameRate;
        }

        if (MainPost() is { } post)
        {
            post.AntiAliasing = AntiAliasing > 0 ? Engine.Graphics.AntiAliasing.Fast : Engine.Graphics.AntiAliasing.None;
        }

        World.Platform.TargetFrameRate = FrameRate;
        if (UseCaptureFrameRate)
        {
            Time.CaptureFrameRate = FrameRate;
        }

        Data.CreateFolder(RootFolder);
        _currentFolderName = ChooseFolder();
        Data.CreateFolder(_currentFolderName);
        _frameIndex = -1;
        SavedFrames = 0;
        _batchWaiting = false;
        DisableObjects();
        _isCapturing = true;
    }

    public void StopVideoCapture()
    {
        _isCapturing = false;
        Time.CaptureFrameRate = 0;
        World.Platform.TargetFrameRate = _previousFramerate;
        if (MainPost() is { } post)
        {
            post.AntiAliasing = _previousAA;
        }

        // The last frames may still be on their way from the renderer; the batch counts them once they are written.
        _batchWaiting = true;
        WriteBatchWhenDone();
        EnableObjects();
    }

    /// <summary>Starts a capture and stops it after <see cref="SecondsToRecord"/> seconds of game time.</summary>
    public void StartRecording()
    {
        StartVideoCapture();
        StartRoutine(StopAfter(SecondsToRecord));
    }

    /// <summary>Saves the next finished frame, with the listed objects out of it, numbered by the frame count.</summary>
    public void CaptureScreenshot()
    {
        string folder = RootFolder + "/" + ScreenshotSubFolder;
        Data.CreateFolder(folder);
        string file = string.Format(CultureInfo.InvariantCulture, "{0}/shot{1:D04}.png", folder, Time.FrameCount);
        DisableObjects();
        World.Graphics.CaptureNextFrame(frame =>
        {
            PngWriter.Write(Data, file, frame);

            // Switched on again only once the frame is taken, or the picture would show them.
            if (!_isCapturing)
            {
                EnableObjects();
            }
        });
    }

    /// <summary>Runs the current capture's batch file with the shell, in its folder.</summary>
    public CommandLineResult ExecuteBatchFile() =>
        CommandLineUtility.Execute("sh", CaptureBatchFile.FileName, Data.Resolve(_currentFolderName ?? RootFolder), true);

    /// <summary>Writes the batch file into the capture folder.</summary>
    public void GenerateBatchFiles()
    {
        Data.CreateFolder(RootFolder);
        string folder = _currentFolderName ?? RootFolder;
        string batch = folder + "/" + CaptureBatchFile.FileName;
        Data.WriteAllText(batch, "");
        int files = Directory.GetFiles(Data.Resolve(folder)).Length;
        var lines = CaptureBatchFile.Lines(files, BlendFrames, Codec, FrameRate, VideoSubFolder, GifColourCount, DeleteFramesAfterVideoCreation);
        Data.WriteAllText(batch, CaptureBatchFile.Text(lines));
    }

    public void DisableObjects()
    {
        foreach (var o in DisableDuringCapture)
        {
            o.SetActive(false);
        }
    }

    public void EnableObjects()
    {
        foreach (var o in DisableDuringCapture)
        {
            o.SetActive(true);
        }
    }

    protected override void OnEnabled()
    {
        if (CaptureOnEnable)
        {
            StartVideoCapture();
        }
    }

    protected override void OnDisabled()
    {
        if (_isCapturing)
        {
            StopVideoCapture();
        }
    }

    protected override void OnFrame()
    {
        var keys = World.Input.Keyboard;
        if (keys.WentDown(StartCaptureShortcut))
        {
            if (_isCapturing)
            {
                D.Warn(LogTag + " Video capture is already in progress");
            }
            else
            {
                StartVideoCapture();
            }
        }

        if (keys.WentDown(StopCaptureShortcut))
        {
            if (_isCapturing)
            {
                StopVideoCapture();
            }
            else
            {
                D.Warn(LogTag + " No video capture in progress");
            }
        }

        if (keys.WentDown(ScreenshotShortcut))
        {
            CaptureScreenshot();
        }

        if (_isCapturing)
        {
            FrameStep();
        }
    }

    private void FrameStep()
    {
        int m = Math.Max(1, SpeedMultiplier);
        if (_frameIndex >= 0 && _frameIndex % m == 0)
        {
            string file = string.Format(CultureInfo.InvariantCulture, "{0}/shot{1:D04}.png", _currentFolderName, _frameIndex / m);
            _pendingFrames++;
            SavedFrames++;
            World.Graphics.CaptureNextFrame(frame =>
            {
                PngWriter.Write(Data, file, frame);
                _pendingFrames--;
                WriteBatchWhenDone();
            });
        }

        _frameIndex++;
        if (MaximumFrameCount > 0 && _frameIndex >= MaximumFrameCount * m)
        {
            StopVideoCapture();
        }
    }

    private void WriteBatchWhenDone()
    {
        if (_batchWaiting && _pendingFrames == 0)
        {
            _batchWaiting = false;
            GenerateBatchFiles();
        }
    }

    private string ChooseFolder()
    {
        if (!CreateNewFolderPerCapture)
        {
            string fixedFolder = RootFolder + "/" + VideoSubFolder;
            if (Data.FolderExists(fixedFolder))
            {
                Directory.Delete(Data.Resolve(fixedFolder), recursive: true);
            }

            return fixedFolder;
        }

        for (int n = 1; ; n++)
        {
            string candidate = string.Format(CultureInfo.InvariantCulture, "{0}/{1}_{2:D04}", RootFolder, VideoSubFolder, n);
            if (!Data.FolderExists(candidate))
            {
                return candidate;
            }
        }
    }

    private PostProcessing? MainPost() =>
        World.Graphics.Cameras.LastOrDefault(c => c.Target is null && c.PostProcessing is not null)?.PostProcessing;

    private IEnumerator StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (_isCapturing)
        {
            StopVideoCapture();
        }
    }
}
