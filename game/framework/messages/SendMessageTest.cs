namespace Loftwick.Game.Framework;

/// <summary>Lets a developer try the message layer against the server that is currently set.</summary>
public static class SendMessageTest
{
    public static void Send() => new ApiGetDeviceKeyMessage().Push(answer =>
    {
        Log.Info($"ApiGetDeviceKeyMessage IsSuccess {answer.IsSuccess()}");
        Log.Info(answer.Result?.uk);
    });

    private sealed class ApiGetDeviceKeyMessage() : MessageCommand<Response>("api/get/uniquekey")
    {
        public readonly string device_id = Device.Id;
        public readonly string device_os = "android";
    }

    private sealed class Response : ResponseBase
    {
        public string? uk { get; set; }

        public string? di { get; set; }
    }
}
