/*
 * Checks that App.OpenAddress returns true and passes the address on unchanged for the https and
 * mailto cases, while file, path, javascript and null cases return false and leave
 * Host.OpenedAddresses empty.
 */
namespace Quibbo.Tests;

public sealed class AppTests : GameTest
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there&body=a%0Ab", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_addresses_are_opened(string? address, bool opens)
    {
        Assert.Equal(opens, App.OpenAddress(address));
        Assert.Equal(opens ? [address!] : [], Host.OpenedAddresses);
    }
}
