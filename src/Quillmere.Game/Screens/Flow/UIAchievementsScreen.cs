using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Ui;
using Quillmere.Game.Achievements;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Game.Screens.Flow;

/// <summary>
/// The achievement pop-up: a card with the achievement's badge, name and line, faded in, held and faded out on game
/// time, one at a time in the order posted. An id without a record shows nothing.
/// </summary>
public sealed class UIAchievementsScreen : Component, IAchievementPopup
{
    public const float FadeInTime = 2f;
    public const float HoldTime = 5f;
    public const float FadeOutTime = 1f;

    private readonly Queue<AchievementsData> _queue = new();
    private bool _isShowing;

    public List<AchievementsData> AchievementsData { get; set; } = [];

    public UiGroup? CanvasGroup { get; set; }

    public UiImage? Image { get; set; }

    public UiLabel? Description { get; set; }

    public UiLabel? Title { get; set; }

    /// <summary>Draws the badge of a record into the pop-up's picture; content sets it.</summary>
    public Action<UiImage, AchievementsData>? DrawBadge { get; set; }

    public bool IsShowing => _isShowing;

    public int Queued => _queue.Count;

    public void ShowAchievement(string achievementId)
    {
        var record = AchievementsData.FirstOrDefault(a => a.Id == achievementId);
        if (record is null)
        {
            return;
        }

        if (_isShowing)
        {
            _queue.Enqueue(record);
            return;
        }

        StartRoutine(Pop(record));
    }

    protected override void OnCreate()
    {
        if (CanvasGroup is not null)
        {
            CanvasGroup.Alpha = 0f;
        }
    }

    private IEnumerator Pop(AchievementsData record)
    {
        _isShowing = true;
        // The record holds text ids, so the card speaks the current language.
        if (Title is not null)
        {
            Title.Text = MenuServices.Text(record.Name);
        }

        if (Description is not null)
        {
            Description.Text = MenuServices.Text(record.Text);
        }

        if (Image is not null)
        {
            if (record.Image is not null)
            {
                Image.Texture = record.Image;
            }

            DrawBadge?.Invoke(Image, record);
        }

        SetAlpha(0f);
        for (float t = 0f; t < FadeInTime; t += Time.DeltaTime)
        {
            SetAlpha(Math.Min(t, 1f));
            yield return null;
        }

        SetAlpha(1f);
        yield return Wait.Seconds(HoldTime);
        for (float t = 0f; t < FadeOutTime; t += Time.DeltaTime)
        {
            SetAlpha(1f - (t / FadeOutTime));
            yield return null;
        }

        SetAlpha(0f);
        _isShowing = false;
        if (_queue.TryDequeue(out var next))
        {
            StartRoutine(Pop(next));
        }
    }

    private void SetAlpha(float alpha)
    {
        if (CanvasGroup is not null)
        {
            CanvasGroup.Alpha = alpha;
        }
    }
}
