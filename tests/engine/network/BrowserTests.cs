/*
 * Checks that Browser.CommandFor gives null for anything but a web address, and one encoded
 * argument for an address.
 */
namespace BarbellStreet.Tests.Engine.Network;

public sealed class BrowserTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("")]
    public void Only_a_web_address_is_opened(string address) => Assert.Null(Browser.CommandFor(address));

    [Fact]
    public void An_address_is_one_argument_and_no_shell_sees_it()
    {
        var command = Browser.CommandFor("https://example.org/a b;rm?x=1&y=2")!;
        Assert.False(command.UseShellExecute);
        // The space becomes %20, while the semicolon and ampersand stay, as no shell is there to
        // split at them.
        Assert.Equal("https://example.org/a%20b;rm?x=1&y=2", command.ArgumentList[^1]);
    }
}
