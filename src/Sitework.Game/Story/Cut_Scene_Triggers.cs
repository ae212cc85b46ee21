using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Story;

/// <summary>Arrival trigger of the mission-1 story scene: tells the director who has arrived, by the entering body's own tag.</summary>
public sealed class Cut_Scene_Triggers : Component
{
    public const string BuyerCarTag = "Buyer_CutScene";
    public const string BuyerTag = "Buyer";
    public const string ContractorCarTag = "ContractorCar";
    public const string ContractorTag = "Contractor";

    public Cut_Scene_Handler? csh;

    protected override void OnTriggerEnter(Collider other)
    {
        if (csh is null) return;
        string tag = other.SceneObject.Tag;
        if (tag == BuyerCarTag) csh.buyer_spawn = true;
        if (tag == BuyerTag) csh.buyer_PersonAnim_Change(1);
        if (tag == ContractorCarTag) csh.contractor_spawn = true;
        if (tag == ContractorTag) csh.contractor_PersonAnim_Change();
    }
}
