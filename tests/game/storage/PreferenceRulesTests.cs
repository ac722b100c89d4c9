/*
 * Checks the rules that stored preferences must meet. Check judges a value alone by the kind and
 * range that its key calls for, and CheckFollows judges a found value against the last good one;
 * both return null for a pass. ValueOf turns the JSON in a row into the integer or text they
 * receive.
 */
using System.Globalization;
using System.Text.Json;

namespace Tavolin.Tests.Storage;

public sealed class PreferenceRulesTests
{
    private readonly PreferenceRules rules = new();

    /// <summary>
    /// Language and mode prefixes, or a number inside the key, must not hide which rule applies.
    /// Quoted rows hold text that is JSON itself, so it is parsed twice, by ValueOf and then as the
    /// value's own content. Empty text passes where "[1]" does not.
    /// </summary>
    [Theory]
    [InlineData("game_gold", "5", true)]
    [InlineData("game_gold", "-1", false)]
    [InlineData("game_gold", "\"5\"", false)]
    [InlineData("French_BibleMode_game_unlock", "-1", false)]
    [InlineData("Spanish_game_complete", "2", false)]
    [InlineData("game_item_3_enable", "1", true)]
    [InlineData("BibleMode_guide_info", "\"Hammer\"", false)]
    [InlineData("game_theme_unlock", "\"[true,false]\"", true)]
    [InlineData("game_theme_unlock", "\"[true,\"", false)]
    [InlineData("cache_skip_level_many_props", "\"{\\\"Normal\\\":{\\\"English\\\":{\\\"Item1\\\":4,\\\"Item2\\\":16}}}\"", true)]
    [InlineData("cache_skip_level_many_props", "\"{\\\"Normal\\\":{\\\"English\\\":{\\\"Item1\\\":4,\\\"Item2\\\":-2}}}\"", false)]
    [InlineData("cache_skip_level_many_error", "\"{\\\"Bible\\\":{\\\"French\\\":0.25}}\"", true)]
    [InlineData("cache_skip_level_many_error", "\"{\\\"Bible\\\":{\\\"French\\\":7}}\"", false)]
    [InlineData("cache_skip_level_long_time", "\"{\\\"Normal\\\":{\\\"English\\\":{\\\"Item1\\\":4,\\\"Item2\\\":-1.5}}}\"", false)]
    [InlineData("cache_skip_level_long_time", "\"[1]\"", false)]
    [InlineData("cache_skip_level_long_time", "\"\"", true)]
    public void EachStoredValueIsHeldToItsKindAndRange(string key, string json, bool passes) =>
        Assert.Equal(passes, rules.Check(key, ValueOf(json)) is null);

    /// <summary>
    /// A null stands for a missing key. Gold may fall from 500 to 20 but not vanish, while
    /// guide_info may. In the theme lists each true must stay true: the longer list keeps the first
    /// and third, but "[true,true]" has lost the third.
    /// </summary>
    [Theory]
    [InlineData("game_gold", "500", "20", true)]
    [InlineData("game_gold", "500", null, false)]
    [InlineData("first_install_version", "100", "120", false)]
    [InlineData("game_theme_unlock", "\"[true,false,true]\"", "\"[true,true,true,false]\"", true)]
    [InlineData("game_theme_unlock", "\"[true,false,true]\"", "\"[true,true]\"", false)]
    [InlineData("guide_info", "\"RemoveWord\"", null, true)]
    public void WhatTheGameNeverTakesAwayMustFollowTheLastGoodCopy(string key, string good, string? found, bool passes) =>
        Assert.Equal(passes, rules.CheckFollows(key, ValueOf(good), found is null ? null : ValueOf(found)) is null);

    /// <summary>A value as it stands in the file: a JSON string is a text, anything else an integer.</summary>
    private static PreferenceValue ValueOf(string json) => json.StartsWith('"')
        ? PreferenceValue.Of(JsonSerializer.Deserialize<string>(json)!)
        : PreferenceValue.Of(int.Parse(json, CultureInfo.InvariantCulture));
}
