namespace Solvane.Monetization;

/// <summary>A full-screen ad unit that loads again after a failure, waiting twice as long each time.</summary>
internal sealed class MediatedUnit(IFullScreenAds ads, string id, float maxDelay = float.PositiveInfinity)
{
    private int failedLoads;

    public IFullScreenAds Ads => ads;

    public bool IsReady => ads.IsReady(id);

    public void Load() => ads.Load(id);

    public void Show(string placement) => ads.Show(id, placement);

    public void ForgetFailures() => failedLoads = 0;

    public async Task RetryLoad()
    {
        await Math.Min(maxDelay, MathF.Pow(2, ++failedLoads));
        Load();
    }
}
