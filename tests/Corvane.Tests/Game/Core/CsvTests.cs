using Corvane.Game.Core;

namespace Corvane.Tests.Game.Core;

public sealed class CsvTests
{
    [Fact]
    public void Only_fields_that_would_break_the_line_are_quoted() =>
        Assert.Equal(
            "plain,\"a,b\",\"say \"\"hi\"\"\",\"two\nlines\"\n",
            Csv.Line("plain", "a,b", "say \"hi\"", "two\nlines")
        );
}
