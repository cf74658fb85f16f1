using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens;

/// <summary>A row of an options page: shows its selection picture while highlighted and carries the tips the page shows for it.</summary>
public class UINavigationSettingPanel : UINavigationButton
{
    public UiImage? ImgSelected { get; set; }

    /// <summary>Text id of the tip shown while the row is highlighted.</summary>
    public string Tooltip { get; set; } = "";

    /// <summary>Text id of the comfort note shown beside the tip.</summary>
    public string MotionSicknessTip { get; set; } = "";

    public override void SetHighlighted(bool highlighted)
    {
        base.SetHighlighted(highlighted);
        if (ImgSelected is not null)
        {
            ImgSelected.Enabled = highlighted;
        }
    }
}
