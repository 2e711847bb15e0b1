namespace Solvane.Ui;

/// <summary>What an <see cref="InfoPopUp"/> says.</summary>
public sealed record InfoPopUpOptions : IWindowOptions
{
    public string Text { get; init; } = "";
}

/// <summary>A short message that goes by itself. Its template holds one label; play goes on around it.</summary>
[WindowMeta("InfoPopUp")]
public sealed class InfoPopUp : Window<InfoPopUpOptions>
{
    /// <summary>In seconds of real time.</summary>
    public float Lifetime { get; set; } = 3;

    public override bool IsPopup => true;

    public override bool IsModal => false;

    protected override void Prepare()
    {
        if (SceneManager.FindAll<InfoPopUp>().Any(other => other != this && other.Options == Options))
        {
            Node.Destroy();
            return;
        }

        Node.Find<Label>(includeInactive: true)!.Text = Options.Text;
        Tween.DelayedCall(this, Lifetime, Close).Unscaled();
    }
}
