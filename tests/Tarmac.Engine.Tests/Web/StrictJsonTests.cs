/*
 * Pins down what StrictJson.Read accepts when filling a plain record with public fields. Success
 * gives a record and an empty problem; refusal gives null and a non-empty reason. The Record type
 * supplies one number, one string and one list to aim wrong types at.
 */
using Tarmac.Engine.Web;

namespace Tarmac.Engine.Tests.Web;

public sealed class StrictJsonTests
{
    public sealed class Record
    {
        public int Count;
        public string Name = string.Empty;
        public List<int> Numbers = [];
    }

    [Fact]
    public void Standard_json_reads_and_missing_or_unknown_members_are_left_alone()
    {
        var record = StrictJson.Read<Record>("""{"Count": 3, "Numbers": [1, 2], "Later": {"x": 1}}""", out var problem);

        Assert.Equal(string.Empty, problem);
        Assert.Equal(3, record!.Count);
        Assert.Equal([1, 2], record.Numbers);
        Assert.Equal(string.Empty, record.Name);
    }

    /// <summary>
    /// Several cases are well-formed JSON: 3.5 is no integer, 99999999999 is above the int maximum
    /// of 2147483647, and a repeated Count is refused instead of the last one winning.
    /// </summary>
    [Theory]
    [InlineData("""{"Count": 3,}""")]
    [InlineData("""{"Count": 3 /* note */}""")]
    [InlineData("""{"Count": "3"}""")]
    [InlineData("""{"Count": 3.5}""")]
    [InlineData("""{"Count": 99999999999}""")]
    [InlineData("""{"Count": 1, "Count": 2}""")]
    [InlineData("""{"Name": null}""")]
    [InlineData("""{"Numbers": [1, "two"]}""")]
    [InlineData("""{"Numbers": {"a": 1}}""")]
    [InlineData("""{"Count": 3""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("<html>")]
    public void Anything_but_strict_json_of_the_right_types_is_refused_with_a_reason(string text)
    {
        Assert.Null(StrictJson.Read<Record>(text, out var problem));
        Assert.NotEqual(string.Empty, problem);
    }

    [Fact]
    public void Nesting_deeper_than_the_limit_is_refused()
    {
        // Record has no Later member, so this shows that the depth limit also covers values that
        // would otherwise be ignored.
        var deep = new string('[', StrictJson.MaxDepth + 1) + new string(']', StrictJson.MaxDepth + 1);

        Assert.Null(StrictJson.Read<Record>($$"""{"Later": {{deep}}}""", out _));
    }
}
