/*
 * Checks two calls that return their result at once, without a frame or an answer.
 */
namespace Trelm.Services.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("C", 0)]
    [InlineData("it_IT.UTF-8", 0)]
    [InlineData("zh_CN.UTF-8", 1)]
    [InlineData("zh-Hans-HK", 1)]
    [InlineData("zh_TW", 2)]
    [InlineData("zh-Hant", 2)]
    [InlineData("de_DE@euro", 5)]
    [InlineData("pt_BR", 13)]
    [InlineData("th", 26)]
    public void TheSystemLanguageFollowsTheLocale(string locale, int code)
    {
        using var phone = new Phone(locale: locale);

        Assert.Equal(code, phone.Call("getSystemLanguage"));
    }

    [Fact]
    public void TheDeviceIdOutlivesTheRun()
    {
        using var phone = new Phone();
        var id = Assert.IsType<string>(phone.Call("getDeviceId"));

        phone.Restart();

        Assert.Equal(id, phone.Call("getDeviceId"));
    }
}
