using System.Globalization;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Progress;

namespace Sitework.Game.Frontend;

/// <summary>
/// The menu's coin balance and its rewarded coin gift. The most recently started counter of a
/// run is the shared one (<see cref="Shared"/>) that other components reach.
/// </summary>
public sealed class Coins : Component
{
    private const string CoinsKey = ProgressKeys.Coins;
    private const int GiftAmount = 1000;
    private const int CoinGiftState = 1;

    public Text? TotalCoins;
    public SceneObject? CoinsGift;

    /// <summary>The run's shared counter holder; its <c>coins</c> is the most recently started counter.</summary>
    public static SharedCoinCounter Shared(GameRuntime runtime) => runtime.GetSystem<SharedCoinCounter>();

    protected override void FirstRun()
    {
        Shared(Runtime).coins = this;
        ShowBalance(Store.GetInt(CoinsKey, 0));
    }

    protected override void OnDestroyed()
    {
        var shared = Shared(Runtime);
        if (ReferenceEquals(shared.coins, this)) shared.coins = null;
    }

    public void ShowCoinsGift()
    {
        if (PublisherBridge.Of(this)?.getReward() == true) OpenCoinsGift();
        else CloseCoinsGift();
    }

    public void OpenCoinsGift() => PublisherBridge.Of(this)?.changeState(CoinGiftState);

    public void ClickCoinsGift() => PublisherBridge.Of(this)?.openVideo(PayOutGift);

    public void CloseCoinsGift()
    {
        CoinsGift?.SetActive(false);
        PublisherBridge.Of(this)?.changeState(CoinGiftState);
    }

    private void PayOutGift()
    {
        // A balance at the top stays there instead of wrapping round to a debt.
        int balance = (int)Math.Min((long)Store.GetInt(CoinsKey, 0) + GiftAmount, int.MaxValue);
        Store.SetInt(CoinsKey, balance);
        ShowBalance(balance);
        CloseCoinsGift();
    }

    private void ShowBalance(int balance)
    {
        if (TotalCoins is not null) TotalCoins.Content = balance.ToString(CultureInfo.InvariantCulture);
    }
}
