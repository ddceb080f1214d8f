namespace Brickyard;

/// <summary>The shop's sections. The table names them, and so do the language keys of their titles.</summary>
public enum ShopItemTypes { freeDiamond, profitShop, speedShop }
