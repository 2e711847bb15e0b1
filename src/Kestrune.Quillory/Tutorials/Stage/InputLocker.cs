namespace Kestrune.Quillory.Tutorials;

/// <summary>A sheet over the whole screen. It stops the pointer while anyone asks it to block or to dim.</summary>
internal sealed class InputLocker : Component
{
    private const float FadeSeconds = 0.25f;

    public int Blockers
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public int Dimmers
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public static InputLocker Build() => new InputLocker().Stretched().Faded(0).Having(new Fill(Palette.Dim));

    private void Refresh()
    {
        Node.CatchesPointer = Blockers + Dimmers > 0;
        this.KillTweens();
        this.FadeTo(Dimmers > 0 ? 1 : 0, FadeSeconds).Unscaled();
    }
}
