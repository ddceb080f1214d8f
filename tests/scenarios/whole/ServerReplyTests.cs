/*
 * Starts the game once for each reply below, handed over as the configuration server's answer, and
 * passes when the building has been entered, loading has ended and the user's data exists.
 */
namespace Brickyard.Scenarios;

/// <summary>A configuration server that answers with nonsense: the built-in switches stand in, and the game plays on.</summary>
public sealed class ServerReplyTests
{
    /// <summary>
    /// The replies go from text that does not parse, through JSON of another shape, to a data
    /// object whose members hold unexpected kinds of value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("""{"code":0,"data":null}""")]
    [InlineData("""{"code":"0","msg":7,"data":"switches"}""")]
    [InlineData("""{"code":0,"data":{"RQmodel":"x","KTmodel":[],"Scale_Val":"big","HostFull":-1,"RQ_chaping":[1],"GQchaping":{}}}""")]
    [InlineData("""{"code":0,"data":{"Open_MoreMode":"1","LK_Levelchaping":5,"LK_RATE_WALL_COUNT":null,"JumpBall_CtrlSpeed":0}}""")]
    public void TheGameReachesTheHubAndTheBuildingSite(string reply) =>
        Scenario.Play(new DriverOptions { ServerConfig = reply }, game =>
        {
            game.EnterBuilding();
            game.AwaitLoading();
            game.Wait(5);
            Assert.NotNull(GameData.Instance.MainUserData);
        });
}
