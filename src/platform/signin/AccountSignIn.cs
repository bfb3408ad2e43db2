using System.Security.Cryptography;
using System.Text;

namespace XQ.Platform;

/// <summary>
/// The player's account: a key pair in a file that only its owner can read, made at the first sign-in.
/// Copying the file into another data folder signs in to the same account there.
/// </summary>
public sealed class AccountSignIn
{
    public const string KeyFileName = "account.key";

    private readonly string _path;
    private readonly ServerConnection _connection;
    private ECDsa? _key;
    private Task<(ECDsa? Key, string? Refusal)>? _opening;

    internal AccountSignIn(string dataDirectory, ServerConnection connection)
    {
        _path = Path.Combine(dataDirectory, KeyFileName);
        _connection = connection;
    }

    public bool IsSignedIn => _key is not null;

    /// <summary>
    /// Opens a key that is already there on another thread, for the sign-in that the start of the game makes for a player
    /// who has one: the first use of the system's cryptography loads it, which would hold up the first frames. A player who
    /// has no key yet may never sign in, and is left alone.
    /// </summary>
    public void OpenAhead()
    {
        if (_opening is null && !IsSignedIn && File.Exists(_path))
            _opening = Task.Run(OpenKey);
    }

    /// <summary>Answers in a later frame, with null or with the reason for the refusal.</summary>
    public void SignIn(Action<string?> onAnswer)
    {
        string? refusal = null;
        if (!IsSignedIn)
        {
            (_key, refusal) = _opening?.GetAwaiter().GetResult() ?? OpenKey();
            _opening = null;
        }

        _connection.AnswerLater(() => onAnswer(refusal));
    }

    public void SignOut()
    {
        _key?.Dispose();
        _key = null;

        // A key opened ahead is let go of too: the next sign-in reads the file as it is then.
        _opening?.ContinueWith(
            opened =>
            {
                if (opened.IsCompletedSuccessfully)
                    opened.Result.Key?.Dispose();
            },
            TaskScheduler.Default);
        _opening = null;
    }

    /// <summary>
    /// Answers in a later frame, with a code that logs in once and on this server only, or with empty text when there is none.
    /// </summary>
    public void RequestServerAuthCode(Action<string> onCode) =>
        _connection.Send(Operations.GetLoginChallenge, Empty.Value, sessionToken: null, answer =>
        {
            if (!answer.Succeeded)
                Engine.Log.Warning($"[{nameof(AccountSignIn)}]: No challenge to sign: {answer.Error}");
            onCode(answer.Succeeded && _key is not null ? AuthCode.Sign(_key, _connection.Host, answer.Reply.Challenge) : "");
        });

    /// <summary>
    /// A file that cannot be read is left as it is: replacing it would lose the account for good. Touches nothing of this
    /// object's, so that it can run on any thread.
    /// </summary>
    private (ECDsa? Key, string? Refusal) OpenKey()
    {
        var key = ECDsa.Create(AuthCode.Curve);
        try
        {
            if (File.Exists(_path))
                key.ImportFromPem(File.ReadAllText(_path));
            else
                Store(key);

            // Throws for a file that holds only the public half.
            _ = key.ExportParameters(includePrivateParameters: true);
            return (key, null);
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            key.Dispose();
            return (null, $"The account key {KeyFileName} cannot be used: {error.Message}");
        }
    }

    private void Store(ECDsa key)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = _path + ".tmp";
        File.Delete(temporary);
        using (var file = new FileStream(temporary, options))
        {
            file.Write(Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, _path);
    }
}
