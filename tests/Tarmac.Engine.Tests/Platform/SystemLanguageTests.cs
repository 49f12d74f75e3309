/*
 * Checks how a language is found from locale texts, environment variables and runtime options.
 * LanguageCode.Parse turns one text into a language or null, EnvironmentLanguageService applies
 * that to an optional setting and then to the variables in order, and the runtime exposes the
 * result. Null means that the text names no language and the search goes on, whereas an
 * unsupported language gives English and ends it.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Platform;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// Encoding and "@" suffixes, letter case and the choice of "-" or "_" make no difference. For
    /// Chinese the script decides before the region: zh_SG is simplified but zh_Hant_SG is
    /// traditional. Without a script TW, HK and MO mean traditional, and a bare zh means
    /// simplified. Languages without support, such as de or pt, give English, and so does a bare
    /// number.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-MO", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_Hant_SG", SystemLanguage.ChineseTraditional)]
    [InlineData("ZH_tw", SystemLanguage.ChineseTraditional)]
    [InlineData("ja_JP.eucJP", SystemLanguage.Japanese)]
    [InlineData("ko_KR.UTF-8", SystemLanguage.Korean)]
    [InlineData("en_GB.UTF-8", SystemLanguage.English)]
    [InlineData("de_DE@euro", SystemLanguage.English)]
    [InlineData("pt_BR", SystemLanguage.English)]
    [InlineData("ChineseTraditional", SystemLanguage.ChineseTraditional)]
    [InlineData("korean", SystemLanguage.Korean)]
    [InlineData("C", null)]
    [InlineData("POSIX", null)]
    [InlineData("", null)]
    [InlineData("  ", null)]
    [InlineData("2", SystemLanguage.English)]
    public void A_locale_or_code_names_its_language(string code, SystemLanguage? expected)
        => Assert.Equal(expected, LanguageCode.Parse(code));

    /// <summary>
    /// LANGUAGE may hold a list separated by colons, and its first entry wins here. A value of C or
    /// POSIX does not stop the search: in the fourth row LC_ALL is C, so LANG decides and gives
    /// Korean. When no variable names a language the result is English.
    /// </summary>
    [Theory]
    [InlineData("ja_JP:en_US", "zh_CN.UTF-8", null, "ko_KR", SystemLanguage.Japanese)]
    [InlineData(null, "zh_TW.UTF-8", "ja_JP", "ko_KR", SystemLanguage.ChineseTraditional)]
    [InlineData("", "", "ja_JP", "ko_KR", SystemLanguage.Japanese)]
    [InlineData(null, "C", null, "ko_KR.UTF-8", SystemLanguage.Korean)]
    [InlineData(null, null, null, "zh_HK.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData(null, null, null, null, SystemLanguage.English)]
    [InlineData(":", "POSIX", "C", "C.UTF-8", SystemLanguage.English)]
    public void The_environment_is_read_in_order_LANGUAGE_LC_ALL_LC_MESSAGES_LANG(string? language, string? all, string? messages, string? lang, SystemLanguage expected)
    {
        var env = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, EnvironmentLanguageService.FromEnvironment(n => env.GetValueOrDefault(n)));
    }

    /// <summary>
    /// The environment says Japanese in every row, so a Japanese result means that the setting was
    /// passed over, as happens for null and for C.
    /// </summary>
    [Theory]
    [InlineData("ko", SystemLanguage.Korean)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData(null, SystemLanguage.Japanese)]
    [InlineData("C", SystemLanguage.Japanese)]
    public void An_override_that_names_a_language_wins_over_the_environment(string? setting, SystemLanguage expected)
        => Assert.Equal(expected, new EnvironmentLanguageService(n => n == "LANG" ? "ja_JP.UTF-8" : null, setting).Language);

    [Fact]
    public void The_runtime_answers_the_language_of_its_service_or_its_setting()
    {
        // One host gets a ready service, the other only a locale text to be parsed. Neither
        // expected language is the English default, so a runtime that ignored its options would
        // not pass by falling back to it.
        using var fixedHost = new HeadlessHost(new RuntimeOptions { LanguageService = new FixedLanguageService(SystemLanguage.Korean) });
        using var setHost = new HeadlessHost(new RuntimeOptions { Language = "zh_TW" });

        Assert.Equal(SystemLanguage.Korean, fixedHost.Runtime.Language);
        Assert.Equal(SystemLanguage.ChineseTraditional, setHost.Runtime.Language);
    }

    [Fact]
    public void A_setting_that_names_no_language_is_logged_and_the_system_language_is_used()
    {
        using var host = new HeadlessHost(new RuntimeOptions { Language = "POSIX" });

        // The expected value is worked out from the real environment, so the test holds whatever
        // language the machine uses.
        Assert.Equal(EnvironmentLanguageService.FromEnvironment(Environment.GetEnvironmentVariable), host.Runtime.Language);
        Assert.Contains(host.Log, e => e.Text.Contains("\"POSIX\" names no language", StringComparison.Ordinal));
    }
}
