namespace Solvane.Monetization;

/// <summary>Takes the room of a phone's banner, 320 by 50 points, and shows a picture there while it is on.</summary>
public sealed class FakeBannerPanel(Graphic image, float screenDpi = 96) : Component, IUpdatable
{
    private const float PointsPerInch = 163;

    private static readonly Vector2 Points = new(320, 50);

    public void ShowBanner() => image.Node.Active = true;

    public void HideBanner() => image.Node.Active = false;

    void IUpdatable.Update() => Resize();

    protected override void OnCreate()
    {
        image.Stretched().Hidden().AddTo(this);
        Resize();
    }

    private void Resize() => this.Sized(Points * screenDpi / PointsPerInch * Screen.Size.X / Screen.WindowSize.Width);
}
