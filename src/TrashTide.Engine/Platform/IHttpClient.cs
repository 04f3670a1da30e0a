namespace TrashTide.Engine.Platform;

/// <summary>A synchronous GET that answers with the status and headers, or null when the request failed or timed out.</summary>
public interface IHttpClient
{
    HttpReply? Get(string url);
}

public sealed record HttpReply(int status, IReadOnlyDictionary<string, string> headers);
