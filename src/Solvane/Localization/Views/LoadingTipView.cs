namespace Solvane.Localization;

/// <summary>Shows a random tip in the <see cref="Label"/> of its node, once the translations are loaded.</summary>
public sealed class LoadingTipView : Component
{
    private const string KeyPrefix = "loadingTip";
    private const float PollSeconds = 0.25f;

    protected override void OnStart() => StartCoroutine(ShowTip(Node.Require<Label>()));

    private static IEnumerable<Wait> ShowTip(Label label)
    {
        label.Text = "";
        while (!L10n.IsReady)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (L10n.GetAllWithPrefix(KeyPrefix) is [_, ..] keys)
        {
            label.Text = L10n.Localize(Chance.Effects.Pick(keys));
        }
    }
}
