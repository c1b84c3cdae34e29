using Loftwick.Game.Framework;
using Newtonsoft.Json;
using R3;

namespace Loftwick.Tests.Framework;

/// <summary>How the outcome of one message is read and handed to its sender.</summary>
public sealed class MessageResultTests
{
    [Theory]
    [InlineData("200", ResultCode.Success)]
    [InlineData("201", ResultCode.UNKNOWN_ERROR)]
    [InlineData("404", ResultCode.Unknown)]
    [InlineData("\"success\"", ResultCode.Success)]
    [InlineData("\"unknown_error\"", ResultCode.UNKNOWN_ERROR)]
    [InlineData("\"200\"", ResultCode.Unknown)]
    [InlineData("\"\"", ResultCode.Unknown)]
    [InlineData("true", ResultCode.Unknown)]
    public void A_result_code_is_a_known_name_or_number_and_anything_else_is_unknown(string code, ResultCode read)
    {
        var result = JsonConvert.DeserializeObject<MessageResult>($$"""{"code": {{code}}, "message": "never read"}""")!;

        Assert.Equal((read, ""), (result.code, result.message));
    }

    [Fact]
    public void Subscribers_hear_of_a_success_before_the_status_changes_and_of_a_failure_after()
    {
        var (won, lost) = (new OperationResult<ResponseBase>(OperationStatusType.InProcess), OperationResult<ResponseBase>.Empty);
        var heard = new List<string>();
        won.OperationSuccessStream.Subscribe(result => heard.Add($"success while {result.StatusType.Value}"));
        lost.OperationFailStream.Subscribe(result => heard.Add($"failure while {result.StatusType.Value}"));
        won.OperationEndStream.Subscribe(result => heard.Add($"end while complete is {result.OperationIsCompleteCell.Value}"));

        won.Success(null);
        lost.Fail(null);
        won.End();

        Assert.Equal(["success while InProcess", "failure while Fail", "end while complete is False"], heard);
        Assert.Equal((true, true, true), (won.IsSuccess(), lost.IsFail(), won.OperationIsCompleteCell.Value));
    }

    [Fact]
    public void The_code_of_a_result_is_fixed_by_its_first_read()
    {
        var result = new OperationResult<ResponseBase>(OperationStatusType.InProcess);

        Assert.Equal(ResultCode.UNKNOWN_ERROR, result.Code);
        result.Success(new ResponseBase { Result = new MessageResult { code = ResultCode.Success } });
        Assert.Equal(ResultCode.UNKNOWN_ERROR, result.Code);
    }

    [Fact]
    public void The_average_of_a_path_counts_its_last_five_tries()
    {
        var statistic = new MessageStatisticData();

        statistic.Append(100);
        Assert.Equal((100, 20), (statistic.Max, statistic.Average));

        foreach (var milliseconds in new[] { 10, 10, 10, 10, 10 })
            statistic.Append(milliseconds);

        Assert.Equal((100, 10), (statistic.Max, statistic.Average));
    }
}
