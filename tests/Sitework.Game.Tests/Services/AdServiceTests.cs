/*
 * Checks that ad requests end up as log lines in a headless run, and that the rating address
 * follows the AdMediation setting even when it changes mid-run.
 */
using Sitework.Game.Services;
using Sitework.Testing;

namespace Sitework.Game.Tests.Services;

public class AdServiceTests
{
    [Fact]
    public void Requests_become_debug_lines_and_the_rating_address_comes_from_the_setting()
    {
        using var host = new HeadlessHost(_ => { });
        var runtime = host.Runtime;

        AdService.showAd(runtime, 3);
        AdService.showBanner(runtime);
        AdService.LogScreen(runtime, "User Completed = Level2");
        Assert.Equal(AdMediation.DefaultStoreAddress, AdService.RateUsURL(runtime));
        runtime.GetSystem<AdMediation>().StoreAddress = "https://example.org/sitework";

        Assert.Equal("https://example.org/sitework", AdService.RateUsURL(runtime));
        // The exact list proves the call order, and also that neither RateUsURL call logged a line
        // with this prefix.
        Assert.Equal(["ad: showAd 3", "ad: showBanner", "ad: LogScreen User Completed = Level2"],
            host.LogLines.Where(l => l.StartsWith("ad: ")));
    }
}
