namespace Loftwick.Game.Model;

/// <summary>The two currencies. Loading the save replaces both objects, so subscribe no earlier than <c>OnSaveLoaded</c>.</summary>
public interface IMoneyService : IService, IAutoPersistent, ISaveLoaded, IResetable
{
    ICurrency Money { get; }
    ICurrency PremiumMoney { get; }
}
