/*
 * Checks how an address becomes a browser command: http and https addresses come out normalised as
 * the command's last argument, while the other rows must give no command at all.
 */
using Zonkles.Desktop.Platform;

namespace Zonkles.Tests.Desktop;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("HTTP://example.org/a b\"; rm x", "http://example.org/a%20b%22;%20rm%20x")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyAWebAddressReachesTheBrowserAndAsOneArgument(string address, string? argument)
    {
        var command = DesktopDevice.BrowserCommand(address);

        Assert.Equal(argument, command?.ArgumentList[^1]);
        // A null command passes as well, because the fallback counts it as not using the shell.
        Assert.False(command?.UseShellExecute ?? false);
    }
}
