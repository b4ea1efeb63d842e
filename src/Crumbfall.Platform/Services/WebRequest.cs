using System.Net;

namespace Crumbfall.Platform.Services;

/// <summary>
/// An HTTP GET for a short text. It runs beside the game, which asks each frame whether it is done. A redirect is not
/// followed but told, so that the caller decides where to go and counts every request.
/// </summary>
public sealed class WebRequest(string url)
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
        Timeout = TimeSpan.FromSeconds(5),
        MaxResponseContentBufferSize = MaxBytes,
    };

    private readonly Task<(string? Text, Uri? Redirect)> answer = Task.Run(() => Ask(new Uri(url)));

    public bool IsDone => answer.IsCompleted;

    /// <summary>The answer, once the request has succeeded.</summary>
    public string? Text => answer.IsCompletedSuccessfully ? answer.Result.Text : null;

    /// <summary>Where the server sent the request on to, as a whole address.</summary>
    public Uri? Redirect => answer.IsCompletedSuccessfully ? answer.Result.Redirect : null;

    /// <summary>Why a finished request has no answer, with the reasons behind the reason.</summary>
    public string Error => answer.Exception?.InnerException is { } error ? ReasonsOf(error) : "The request timed out.";

    public static bool IsSameOrigin(Uri one, Uri other) =>
        Uri.Compare(one, other, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase)
        == 0;

    private static async Task<(string?, Uri?)> Ask(Uri address)
    {
        using var response = await Client.GetAsync(address);
        if (IsRedirect(response.StatusCode))
        {
            var target = response.Headers.Location;
            return target is null
                ? throw new HttpRequestException($"A redirect ({(int)response.StatusCode}) without a location.")
                : (null, new Uri(address, target));
        }
        response.EnsureSuccessStatusCode();
        return (await response.Content.ReadAsStringAsync(), null);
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
