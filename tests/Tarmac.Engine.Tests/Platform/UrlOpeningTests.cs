/*
 * Checks which addresses the runtime passes on for opening, and how the network, store country and
 * opener are set up without a platform behind them. The address tests share one headless host
 * whose options carry a recording opener, so they can compare what OpenUrl returns with what
 * reached the opener. The last two tests stand apart: one builds a host with default options, the
 * other feeds locale strings straight to the country lookup.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Platform;

public sealed class UrlOpeningTests : IDisposable
{
    private readonly RecordingUrlOpener _opener = new();
    private readonly HeadlessHost _host;

    public UrlOpeningTests() => _host = new HeadlessHost(new RuntimeOptions { UrlOpener = _opener });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=a.b")]
    [InlineData("http://example.com/")]
    [InlineData("market://details?id=a.b")]
    [InlineData("amzn://apps/android?p=a.b")]
    [InlineData("appmarket://details?id=a.b")]
    [InlineData("itms-apps://itunes.apple.com/app/id1")]
    public void Web_and_store_addresses_are_handed_to_the_opener(string address)
    {
        Assert.True(_host.Runtime.OpenUrl(address));

        // One call must give exactly one opened address, equal to the input as a Uri.
        Assert.Equal([new Uri(address)], _opener.Opened);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("intent://x#Intent;end")]
    [InlineData("ftp://example.com/a")]
    [InlineData("play.google.com/store")]
    [InlineData("https:///no-host")]
    [InlineData("")]
    [InlineData(null)]
    public void Any_other_address_is_refused_with_a_warning(string? address)
    {
        Assert.False(_host.Runtime.OpenUrl(address));

        Assert.Empty(_opener.Opened);
        // The refusal is visible in two ways: a false result for the caller and a logged warning.
        Assert.True(_host.Runtime.Log.Contains(LogLevel.Warning, "not opening"));
    }

    [Fact]
    public void A_headless_runtime_is_offline_in_the_US_and_opens_nothing_by_default()
    {
        using var host = new HeadlessHost();

        Assert.Equal(NetworkReachability.NotReachable, host.Runtime.Network.Reachability);
        Assert.Equal("US", host.Runtime.StoreCountry.CountryCode);
        Assert.IsType<RecordingUrlOpener>(host.Runtime.UrlOpener);
    }

    [Theory]
    [InlineData("zh_CN.UTF-8", "CN")]
    [InlineData("en_US", "US")]
    [InlineData("de_DE@euro", "DE")]
    [InlineData("C.UTF-8", null)]
    [InlineData("POSIX", null)]
    [InlineData("", null)]
    public void The_desktop_store_country_is_the_locale_territory(string locale, string? country)
    {
        Assert.Equal(country, EnvironmentStoreCountry.Territory(locale));
        // The lookup answers only to LANG, so the machine's own locale cannot leak in.
        // "de_DE@euro" gives DE, while "POSIX" has no territory and gives the fallback.
        Assert.Equal(country ?? EnvironmentStoreCountry.Fallback, new EnvironmentStoreCountry(name => name == "LANG" ? locale : null).CountryCode);
    }
}
