/*
 * Asks Lorvek.Utils for the net time with and without a time server set, using a local server that
 * answers with a chosen header, and expects the device's clock wherever no readable Date arrives.
 */
using System.Globalization;

namespace Brickyard.Tests;

public class NetDateTests : CoreTest
{
    [Theory]
    [InlineData("Date", "Tue, 15 Nov 1994 08:12:31 GMT", "1994-11-15T08:12:31Z")]
    [InlineData("Date", "half past nine", null)]
    [InlineData("X-Other", "Tue, 15 Nov 1994 08:12:31 GMT", null)]
    public void TheNetTimeIsTheServersDateAndOtherwiseTheDevicesOwn(string header, string value, string? expected)
    {
        using var server = new LoopbackServer();
        server.ReplyWithHeader("/", header, value);
        Restart(new Settings { TimeServer = server.Url + "/" });

        DateTime before = Clock.Now;
        DateTime time = Lorvek.Utils.GetNetDateTime();

        // The device's time moves on during the call, so it is bracketed between two readings. The
        // server's date is in GMT and must come back as local time.
        if (expected == null) Assert.InRange(time, before, Clock.Now);
        else Assert.Equal(DateTimeOffset.Parse(expected, CultureInfo.InvariantCulture).LocalDateTime, time);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void WithoutATimeServerItAsksNobodyAndGivesTheDevicesTime()
    {
        Restart(new Settings());
        DateTime before = Clock.Now;
        Assert.InRange(Lorvek.Utils.GetNetDateTime(), before, Clock.Now);
    }
}
