namespace Brickyard;

/// <summary>The events of <see cref="EventCenter"/>, each with the types of its arguments when it has any.</summary>
public enum EGameEvent
{
    Android_PremissionError,
    home_Enter,
    home_ChangeBuilding,
    home_Exit,
    home_LuosiUI, // bool, Transform
    home_ShowMainPageUI, // bool
    home_CameraLookPos, // bool, Vector3, Vector3
    home_ShowMainCamera, // bool
    home_BuildStart,
    home_OnSettingChange, // string, bool
    home_OpenSettingView, // bool, bool
    home_OpenUpgradeView,
    home_UpgradeEarnBuff,
    home_CreatPassenger,
    home_OpenIOSCommentWidget,
    home_OnLayerDataChange,
    home_OpenUnlockWidget,
    home_OpenToolBuild,
    home_AdMsg,
    home_Msg, // string
    home_ObsAdSureWidget, // AdTypes, BigNumber
    home_ObsNumShow, // Transform, string
    home_BrickCarUIShow, // Transform
    home_BrickCarUIHide,
    home_BrickBLGroupBricksFinish, // string, string
    BigGoldEffectPlay,
    BigDiamondEffectPlay,
    home_CaiseEffectPlay,
    home_BuildFinish,
    home_CameraDrag, // Vector2
    home_OpenOrnamentWidget,
    home_OpenOrnamentPopupWidget, // int
    home_NewHandHand,
    home_NewHandShow, // NewHandTypes, Vector3, Vector2, bool
    home_NewHandClick, // NewHandTypes
    home_NewHandFinish, // NewHandTypes
    home_NewHandSkin, // NewHandTypes
    NormalNewHand_Show, // NewHandTypes, Vector3, Vector2, bool
    NormalNewHand_Click, // NewHandTypes
    NormalNewHand_Finish, // NewHandTypes
    NormalNewHand_Skin,
    home_GetSigninReward, // int
    home_CallLeftCar,
    home_LeftCarLeft,
    home_OpenSelectBuilding,
    home_ReplayPopup,
    home_TaskShow,
    home_OpenFollowHelpPage,
    home_OpenNewHandGiftWidget,
    home_EnterTemWorkerView,
    home_ExitTemWorkerView,
    home_Tem_updatehlcPos, // Vector3
    home_Tem_OpenSeatsView,
    home_Tem_updateEatFoodPos, // Vector3
    home_Tem_UpdateEatFoodProcess, // float
    home_Tem_OpenTemOffineView,
    gamePlay_Enter,
    gamePlay_QuitGamePlay,
    gamePlay_Exit,
    loading_Enter,
    loading_Finish, // int, bool
    loading_Exit,
    loading_LoadScene,
    review_Enter,
    review_Exit,
    toolBuild_Enter,
    toolBuild_Exit,
    toolBuild_Finish,
    toolBuild_ViewChangeSelect, // int
    toolBuild_FinishATool,
    toolBuild_WorkerFinishPiece, // Vector3
    toolBuild_UpdateBuildToolId, // int
    toolBuild_UserToolId,
    toolBuild_ToolToGold, // Vector3, string
    layer_Upgrade,
    player_Upgrade,
    bathroom_Upgrade,
    box_Create,
    box_BecomeGold,
    layer_Rebuild,
    videoAd_Showed, // int
    videoAd_Close,
    videoAd_Complete,
    videoAd_ShowAdIcon, // int
    videoAd_RewardBoostBuff,
    videoAd_SpeedBoostBuff,
    home_BrickToGold, // Vector3, string, bool
    home_BuildNext,
    ClickAddGold, // Vector2, string
    ClickGoldHandFinish,
    WorkerMovePause,
    WorkerMoveResume,
    ShowReview,
}
