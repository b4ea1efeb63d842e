namespace Crumbfall.Platform.Services;

/// <summary>An HTTP GET for a short text. It runs beside the game, which asks each frame whether it is done.</summary>
public sealed class WebRequest(string url)
{
    private const int MaxBytes = 16 * 1024;

    private static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(5),
        MaxResponseContentBufferSize = MaxBytes,
    };

    private readonly Task<string> answer = Task.Run(() => Client.GetStringAsync(url));

    public bool IsDone => answer.IsCompleted;

    /// <summary>The answer, once the request has succeeded.</summary>
    public string? Text => answer.IsCompletedSuccessfully ? answer.Result : null;

    /// <summary>Why a finished request has no answer.</summary>
    public string Error => answer.Exception?.InnerException?.Message ?? "The request timed out.";
}
