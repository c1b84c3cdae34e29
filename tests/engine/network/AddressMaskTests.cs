namespace Loftwick.Tests.Engine;

/// <summary>Addresses as the log and the screens show them.</summary>
public sealed class AddressMaskTests
{
    [Theory]
    [InlineData("http://someone:PASSWORD@127.0.0.1:9/in?key=KEY", "http://***@127.0.0.1:9/in?key=***")]
    [InlineData("https://collector.example.com/v1/events", "https://collector.example.com/v1/events")]
    [InlineData("https://x.example.com/a?one=1&two=&TOKEN&=bare#frag", "https://x.example.com/a?one=***&two=***&***&***#***")]
    [InlineData("someone@127.0.0.1:9?k=v", "http://***@127.0.0.1:9/?k=***")]
    [InlineData("http://[::1]:8080/p?q=1", "http://[::1]:8080/p?q=***")]
    [InlineData("file:///home/someone/Loftwick", "file:///home/someone/Loftwick")]
    [InlineData("mailto:support@example.com?subject=hi&body=SECRET", "mailto:***")]
    [InlineData("http://user:pa ss@[bad/?key=KEY", "***")]
    [InlineData("ftp://me:SECRET@example.com/file?key=SECRET#SECRET", "ftp://***@example.com/file?key=***#***")]
    [InlineData("http://host/p#frag?key=SECRET", "http://host/p#***")]
    [InlineData("", "")]
    public void User_information_and_query_values_are_hidden_and_the_rest_is_kept(string address, string shown) =>
        Assert.Equal(shown, AddressMask.Of(address));
}
