namespace Bonehall.Game;

/// <summary>What a drop on a room's floor is.</summary>
public enum MoneyType { MONEY, MONEY_BAG, ITEM, GEM = 5 }
