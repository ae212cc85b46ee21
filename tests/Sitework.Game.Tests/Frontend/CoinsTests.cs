/*
 * Checks the coin balance in the store and on the menu, the payout of a coin gift, and the
 * lifetime of the shared counter. `MenuFixture` starts a menu, and a frame runs before the label
 * or the shared counter is read.
 */
using System.Globalization;

namespace Sitework.Game.Tests.Frontend;

public class CoinsTests
{
    /// <summary>
    /// 250 becomes 1250, while a balance within 10 of the largest int stops at that limit instead
    /// of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(250, 1250)]
    [InlineData(int.MaxValue - 10, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_paid_out_coin_gift_adds_a_thousand_coins_up_to_the_largest_balance_and_closes(int before, int after)
    {
        // The balance is stored before the start so that the menu finds it when it first reads the
        // store.
        using var menu = new MenuFixture(beforeStart: runtime => runtime.Store.SetInt("Coins", before));
        menu.Host.RunFrames(1);
        Assert.Equal(before.ToString(CultureInfo.InvariantCulture), menu.CoinBalance.Content);
        Assert.Same(menu.Coins, Sitework.Game.Frontend.Coins.Shared(menu.Host.Runtime).coins);

        // Test mode pays the video out at once.
        menu.Coins.ClickCoinsGift();

        Assert.Equal(after, menu.Store.GetInt("Coins"));
        Assert.Equal(after.ToString(CultureInfo.InvariantCulture), menu.CoinBalance.Content);
        Assert.False(menu.CoinsGift.ActiveSelf);
        Assert.True(menu.Logged("changeState 1"));
    }

    [Fact]
    public void A_fresh_store_shows_no_coins()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        Assert.Equal("0", menu.CoinBalance.Content);
    }

    [Fact]
    public void A_counter_of_a_replaced_scene_is_no_longer_shared()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.PlayLevel(7);
        // The replacement scene gets a frame to take over; after that, `Shared` must not hand out
        // the old menu's counter.
        menu.Host.RunFrames(1);
        Assert.Null(Sitework.Game.Frontend.Coins.Shared(menu.Host.Runtime).coins);
    }
}
