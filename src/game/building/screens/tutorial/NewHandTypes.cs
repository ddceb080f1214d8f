namespace Brickyard;

/// <summary>The steps of the tutorial. Each name is the key of the step's hint; 0 to 6 are the main chain, in order.</summary>
public enum NewHandTypes
{
    nhHomewelcome = 0,
    nhClickScreen = 1,
    nhUpgradBuff = 2,
    nhUpgradUser = 3,
    nhFreeItem = 4,
    nhUnlockTemworker = 5,
    nhUnlockTool = 6,
    nhTwWelcome = 100,
    nhTwClickScreen = 101,
    nhTwFreeAD = 102,
    nhTwSendWorker = 103,
    nhToolWelcome = 200,
    nhTlClickScreen = 201,
    nhLuosi = 301,

    /// <summary>Closes any side guide.</summary>
    empty = 1000,
}
