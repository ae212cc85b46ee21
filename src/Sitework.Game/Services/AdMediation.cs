using Sitework.Engine.Core;

namespace Sitework.Game.Services;

/// <summary>The mediation's settings for one run: the store page the rating buttons open.</summary>
public sealed class AdMediation : EngineSystem
{
    public const string DefaultStoreAddress = "https://sitework.example/store";

    public string StoreAddress { get; set; } = DefaultStoreAddress;
}
