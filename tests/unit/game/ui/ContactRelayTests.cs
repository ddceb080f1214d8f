/*
 * Rests a crate on a floor and then takes the floor away, to check that MonoUtil_Collision passes
 * on the start, the duration and the end of a contact in that order.
 */
namespace Brickyard.Tests;

public class ContactRelayTests : PhysicsTest
{
    [Fact]
    public void AContactBeginsLastsAndEnds()
    {
        List<string> heard = [];
        SceneObject floor = Floor();
        Box("Crate", Vector3.Up, Vector3.One).With<Body>().With(new MonoUtil_Collision
        {
            Act_OnCollisionEnter = _ => heard.Add("began"),
            Act_OnCollisionStay = _ => heard.Add("lasts"),
            Act_OnCollisionExit = _ => heard.Add("ended"),
        });
        RunSeconds(1);
        Assert.Equal(["began", "lasts"], heard.Distinct());
        floor.SetActive(false);
        RunSeconds(0.2f);
        // The first "ended" is also the last entry, so the end is reported once and nothing
        // follows it.
        Assert.Equal(heard.Count - 1, heard.IndexOf("ended"));
    }
}
