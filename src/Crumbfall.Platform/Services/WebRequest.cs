using System.Net;

namespace Crumbfall.Platform.Services;

/// <summary>
/// An HTTP GET for a short text. It runs beside the game, which asks each frame whether it is done. A redirect is not
/// followed but told, so that the caller decides where to go and counts every request. It gives up once the engine's
/// request timeout has passed on the engine's clock, so that a test's clock decides when a silent server has failed.
/// </summary>
public sealed class WebRequest
{
    private const int MaxBytes = 16 * 1024;

    /// <summary>
    /// A packed answer is unpacked, as servers and proxies pack one whether asked to or not; the limit holds for what it
    /// unpacks to.
    /// </summary>
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler { AllowAutoRedirect = false, AutomaticDecompression = DecompressionMethods.All }
    )
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBytes,
    };

    private readonly TimeProvider clock = App.Clock;
    private readonly TimeSpan timeout = Engine.Current.Options.RequestTimeout;
    private readonly long startedAt;
    private readonly CancellationTokenSource givingUp = new();
    private readonly Task<(string? Text, Uri? Redirect)> answer;
    private bool isTimedOut;

    public WebRequest(string url)
    {
        startedAt = clock.GetTimestamp();
        answer = Task.Run(() => Ask(new Uri(url), givingUp.Token));
    }

    /// <summary>Whether the request has an answer, has failed, or has taken longer than it may.</summary>
    public bool IsDone
    {
        get
        {
            if (!answer.IsCompleted && !isTimedOut && clock.GetElapsedTime(startedAt) >= timeout)
                GiveUp();
            return isTimedOut || answer.IsCompleted;
        }
    }

    /// <summary>The answer, once the request has succeeded.</summary>
    public string? Text => Answered?.Text;

    /// <summary>Where the server sent the request on to, as a whole address.</summary>
    public Uri? Redirect => Answered?.Redirect;

    /// <summary>Why a finished request has no answer, with the reasons behind the reason.</summary>
    public string Error =>
        !isTimedOut && answer.Exception?.InnerException is { } error ? ReasonsOf(error) : "The request timed out.";

    private (string? Text, Uri? Redirect)? Answered =>
        !isTimedOut && answer.IsCompletedSuccessfully ? answer.Result : null;

    public static bool IsSameOrigin(Uri one, Uri other) =>
        Uri.Compare(one, other, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase)
        == 0;

    /// <summary>An answer that comes after the request gave up is not taken, so that the outcome never changes.</summary>
    private void GiveUp()
    {
        isTimedOut = true;
        givingUp.Cancel();
    }

    private static async Task<(string?, Uri?)> Ask(Uri address, CancellationToken givingUp)
    {
        using var response = await Client.GetAsync(address, givingUp);
        if (IsRedirect(response.StatusCode))
        {
            var target = response.Headers.Location;
            return target is null
                ? throw new HttpRequestException($"A redirect ({(int)response.StatusCode}) without a location.")
                : (null, new Uri(address, target));
        }
        response.EnsureSuccessStatusCode();
        return (await response.Content.ReadAsStringAsync(givingUp), null);
    }

    private static bool IsRedirect(HttpStatusCode status) => (int)status is >= 300 and < 400;

    /// <summary>A failed connection often says no more than to see the error inside it, which says why.</summary>
    private static string ReasonsOf(Exception error)
    {
        List<string> reasons = [];
        for (var inner = error; inner is not null; inner = inner.InnerException)
        {
            string reason = inner.Message.Replace(", see inner exception", "").TrimEnd('.', ' ');
            if (reason.Length > 0 && !reasons.Contains(reason))
                reasons.Add(reason);
        }
        return string.Join(": ", reasons) + ".";
    }
}
