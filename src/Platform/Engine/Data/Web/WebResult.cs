namespace Vyx.Engine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No HTTP answer: no network, unknown host, refused, timed out, a TLS or certificate failure, aborted.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or more.</summary>
    ProtocolError,

    /// <summary>The answer came but could not be used: no picture, a file that could not be written.</summary>
    DataProcessingError,
}
