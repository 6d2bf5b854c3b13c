using System.Text.Json;

namespace Splinter.Engine;

/// <summary>
/// Reads the flat object of "prefs.json" one key at a time, so that damage costs only the values that it hits: a cut-off
/// end, a stray comma or comment, a value that is not UTF-8, nested, or longer than any the game writes.
/// </summary>
internal static class PrefsReader
{
    /// <summary>Chars. The longest value that the game writes, a day's tasks, is about 2,000.</summary>
    public const int MaxTextLength = 16 << 10;

    /// <param name="Damaged">The keys whose values could not be read, in file order.</param>
    /// <param name="Unnamed">Damaged entries whose key itself could not be read.</param>
    /// <param name="Guessed">The damaged keys whose names were read past a damaged quote: only a table of keys can tell a name from a fragment.</param>
    /// <param name="IsClosed">The object opens, closes, and nothing but white space follows it.</param>
    public sealed record Result(Dictionary<string, object> Values, List<string> Damaged, int Unnamed, bool IsClosed, HashSet<string> Guessed)
    {
        /// <summary>
        /// The damaged values that were texts holding a record's entries, read as far as they go, as a bad escape or a broken
        /// quote leaves most of a text readable: the record's key keeps the entries of it that can still be told apart.
        /// </summary>
        public Dictionary<string, string> Texts { get; init; } = [];

        public bool IsWhole => IsClosed && Damaged.Count == 0 && Unnamed == 0;

        /// <summary>Nothing in the bytes could be read: no key was found.</summary>
        public bool IsEmpty => Values.Count == 0 && Damaged.Count == 0;
    }

    /// <summary>
    /// Reads whatever entries the bytes hold. After damage it goes on at the next entry: the game writes one entry to a
    /// line, so a line break, a comma or the next quote where a key is due is where reading picks up again.
    /// </summary>
    public static Result Read(byte[] bytes)
    {
        var scanner = new Scanner(bytes);
        scanner.SkipSpace();
        var (unnamed, isClosed) = (0, false);
        if (!scanner.Take((byte)'{'))
        {
            unnamed++;
            scanner.SkipToEntry();
        }

        var result = new Result([], [], 0, false, []);
        while (true)
        {
            scanner.SkipSpace();
            if (scanner.IsAtEnd)
                break;
            if (scanner.Take((byte)'}'))
            {
                scanner.SkipSpace();
                if (scanner.IsAtEnd)
                {
                    isClosed = true;
                    break;
                }

                // A brace before the end is damage: the entries after it are read all the same.
                unnamed++;
                continue;
            }

            if (scanner.Take((byte)','))
                continue;

            // A byte that stands before a key, as a line break that a flip changed, is damage that costs no entry.
            if (scanner.KeyAfterStray() is { } key)
            {
                unnamed++;
                scanner.MoveTo(key);
                continue;
            }

            // A key whose quote is damaged is named after what of it can be read, for the log; its entry is lost.
            if (!scanner.TryString(out var keyEnd, out var isKeyClosed) || !isKeyClosed)
            {
                Guess(scanner.NameOnLine());
                scanner.SkipToEntry();
                continue;
            }

            var (entry, name) = (scanner.Position, scanner.KeyName(keyEnd));
            scanner.MoveTo(keyEnd);
            scanner.SkipSpace();
            var hasColon = scanner.Take((byte)':');
            if (!hasColon && scanner.IsAtEnd)
            {
                // Cut after the key, which is whole.
                Damage(name);
                break;
            }

            if (!hasColon)
            {
                // A key that no colon follows may have run on into the value, where its closing quote was damaged, or a quote
                // that a flip made in it may have closed it early. One that is a name and nothing more, with a byte and a
                // space after it, as the game writes ": ", was closed by its own quote, and only the colon is damaged.
                scanner.MoveTo(entry);
                if (name is { Length: > 0 } && name.All(symbol => symbol < 128 && Scanner.IsNameByte((byte)symbol)) && keyEnd + 1 < bytes.Length && bytes[keyEnd + 1] == ' ')
                    Damage(name);
                else
                    Guess(scanner.NameOnLine());
                scanner.SkipToEntry();
                continue;
            }

            scanner.SkipSpace();
            var (start, end) = (scanner.Position, scanner.ValueEnd());
            if (end < 0)
            {
                Damage(name);
                KeepText(name, start, bytes.Length, isWhole: false);
                break;
            }

            scanner.MoveTo(end);
            if (name is null)
            {
                unnamed++;
            }
            else if (ToValue(bytes.AsMemory(start, end - start)) is { } value && (value is not string || scanner.IsAtEntryEnd(slack: 1)))
            {
                Keep(name, value);
            }
            else
            {
                // A text that closes before its entry ends had a damaged escape of a quote in it, and goes on to a quote that
                // does, as does one whose opening quote is damaged; a damaged text or number stops where it is.
                Damage(name);
                var isText = bytes[start] == '"';
                if (!isText || !scanner.IsAtEntryEnd())
                    scanner.MoveTo(scanner.TextEnd() is var textEnd and >= 0 ? textEnd : isText ? scanner.LineEnd() : scanner.Position);
                KeepText(name, start, scanner.Position, isWhole: true);
            }
        }

        return result with { Unnamed = unnamed, IsClosed = isClosed };

        void Keep(string name, object value)
        {
            result.Values[name] = value;
            result.Damaged.Remove(name);
            result.Guessed.Remove(name);
            result.Texts.Remove(name);
        }

        void KeepText(string? name, int start, int end, bool isWhole)
        {
            if (name is not null && result.Damaged.Contains(name) && DamagedText(bytes.AsSpan(start, end - start), isWhole) is { } text && text.Contains("\":", StringComparison.Ordinal))
                result.Texts[name] = text;
        }

        void Guess(string? name)
        {
            if (name is not null && !result.Damaged.Contains(name) && !result.Values.ContainsKey(name))
                result.Guessed.Add(name);
            Damage(name);
        }

        // A sound entry read before stands: a damaged one of its name is a copy, or, at a cut, the first letters of the
        // next key, as where "GiftTimerIsComplete" is cut to "GiftTime". Either way its own name cannot be told.
        void Damage(string? name)
        {
            if (name is null || result.Values.ContainsKey(name))
            {
                unnamed++;
                return;
            }

            if (!result.Damaged.Contains(name))
                result.Damaged.Add(name);
        }
    }

    /// <summary>
    /// A value that opens or closes as a text, read without its quotes, damaged or not, and its line's comma: an escape that
    /// is damaged stands for the character after it, and bytes that are not UTF-8 for replacement characters. Null when it
    /// is no text. One that a cut ends keeps its last byte.
    /// </summary>
    private static string? DamagedText(ReadOnlySpan<byte> value, bool isWhole)
    {
        value = value.TrimEnd(" \t\r\n"u8);
        if (isWhole && value.EndsWith(","u8))
            value = value[..^1];
        if (value.Length < 2 || value[0] != '"' && value[^1] != '"')
            return null;

        var text = System.Text.Encoding.UTF8.GetString(value[1..(isWhole ? ^1 : ^0)]);
        var unescaped = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\' || i + 1 == text.Length)
            {
                unescaped.Append(text[i]);
                continue;
            }

            var next = text[++i];
            if (next == 'u' && i + 4 < text.Length && ushort.TryParse(text.AsSpan(i + 1, 4), System.Globalization.NumberStyles.AllowHexSpecifier, null, out var code))
            {
                unescaped.Append((char)code);
                i += 4;
                continue;
            }

            unescaped.Append(next switch
            {
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'b' => '\b',
                'f' => '\f',
                _ => next,
            });
        }

        return unescaped.ToString();
    }

    /// <summary>What fits none of the three types, but is sound, is carried along as it is and reads as mistyped.</summary>
    private static object? ToValue(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Length == 0 || bytes.Span[0] is (byte)'{' or (byte)'[')
            return null;

        try
        {
            using var document = JsonDocument.Parse(bytes);
            var element = document.RootElement;
            return element.ValueKind switch
            {
                JsonValueKind.String => element.GetString() is { Length: <= MaxTextLength } text ? text : null,
                JsonValueKind.Number when element.TryGetInt32(out var integer) => integer,
                JsonValueKind.Number when element.GetRawText().Contains('.') && float.IsFinite(element.GetSingle()) => element.GetSingle(),
                _ => element.Clone(),
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private ref struct Scanner(byte[] bytes)
    {
        private readonly byte[] _bytes = bytes;

        public int Position { get; private set; }

        public readonly bool IsAtEnd => Position >= _bytes.Length;

        public void MoveTo(int position) => Position = position;

        public bool Take(byte symbol)
        {
            if (IsAtEnd || _bytes[Position] != symbol)
                return false;
            Position++;
            return true;
        }

        /// <summary>
        /// Only white space stands between here and the end of the entry: a comment, the line's end, the closing brace at
        /// the line's end, or a comma before the next key or the line's end, one byte in place of the line break allowed; or,
        /// with a <paramref name="slack"/> of 1, a byte in place of the line's comma. A comma or brace inside a record's text is none: a quote that a flip made there does
        /// not end the text.
        /// </summary>
        public readonly bool IsAtEntryEnd(int slack = 0)
        {
            var rest = _bytes.AsSpan(Position).TrimStart(" \t\r"u8);
            var after = rest.IsEmpty ? rest : rest[1..].TrimStart(" \t\r"u8);
            return rest switch
            {
                [] or [(byte)'\n' or (byte)'/', ..] => true,
                [(byte)',', ..] => after is [] or [(byte)'"' or (byte)'\n' or (byte)'}' or (byte)'/', ..] || after is [not (byte)'\\', ..] && after[1..].TrimStart(" \t\r"u8) is [(byte)'"', ..],
                _ => (rest is [(byte)'}', ..] || slack > 0) && after is [] or [(byte)'\n', ..],
            };
        }

        /// <summary>The position of the line break that ends this line, or the end of the file.</summary>
        public readonly int LineEnd() => _bytes.AsSpan(Position).IndexOf((byte)'\n') is var end and >= 0 ? Position + end : _bytes.Length;

        /// <summary>Where a key starts after the one byte here, a quote too many included, and white space; null where none does.</summary>
        public readonly int? KeyAfterStray()
        {
            if (IsAtEnd || _bytes[Position] == '\n')
                return null;

            var next = new Scanner(_bytes) { Position = Position + 1 };
            while (!next.IsAtEnd && _bytes[next.Position] is (byte)' ' or (byte)'\t' or (byte)'\r')
                next.Position++;
            var start = next.Position;
            if (!next.TryString(out var end, out var isClosed) || !isClosed)
                return null;

            next.Position = end;
            next.SkipSpace();
            return next.Take((byte)':') ? start : null;
        }

        /// <summary>After the next quote that ends an entry, on this line; -1 where none does.</summary>
        public readonly int TextEnd()
        {
            var scanner = this;
            for (; !scanner.IsAtEnd && _bytes[scanner.Position] != '\n'; scanner.Position++)
            {
                if (_bytes[scanner.Position] == '\\')
                {
                    scanner.Position++;
                }
                else if (_bytes[scanner.Position] == '"')
                {
                    scanner.Position++;
                    if (scanner.IsAtEntryEnd())
                        return scanner.Position;
                    scanner.Position--;
                }
            }

            return -1;
        }

        /// <summary>White space, a byte-order mark and comments of either kind.</summary>
        public void SkipSpace()
        {
            if (Position == 0 && _bytes.AsSpan().StartsWith("\uFEFF"u8))
                Position = 3;
            while (!IsAtEnd)
            {
                var rest = _bytes.AsSpan(Position);
                if (rest[0] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
                    Position++;
                else if (rest.StartsWith("//"u8))
                    Position = rest.IndexOf((byte)'\n') is var line and >= 0 ? Position + line : _bytes.Length;
                else if (rest.StartsWith("/*"u8))
                    Position = rest[2..].IndexOf("*/"u8) is var close and >= 0 ? Position + close + 4 : _bytes.Length;
                else
                    break;
            }
        }

        /// <summary>At a quote: the position after the closing one, or that of the line break that ends the text unclosed.</summary>
        public readonly bool TryString(out int end, out bool isClosed)
        {
            isClosed = false;
            end = !IsAtEnd && _bytes[Position] == '"' ? StringEnd(Position, out isClosed) : -1;
            return end >= 0;
        }

        /// <summary>
        /// The name that an entry starting here would have, read as far as it goes: a key is letters, digits and "_.-", so
        /// a damaged quote before or after it leaves it readable. Null when nothing of it is.
        /// </summary>
        public readonly string? NameOnLine()
        {
            var start = IsAtEnd || IsNameByte(_bytes[Position]) ? Position : Position + 1;
            var end = start;
            while (end < _bytes.Length && IsNameByte(_bytes[end]))
                end++;
            return end > start ? System.Text.Encoding.ASCII.GetString(_bytes, start, end - start) : null;
        }

        public readonly string? KeyName(int end)
        {
            try
            {
                var reader = new Utf8JsonReader(_bytes.AsSpan(Position, end - Position));
                return reader.Read() ? reader.GetString() : null;
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                return null;
            }
        }

        /// <summary>
        /// The position after the value that starts here, or -1 when the file ends inside it. A number that runs into the
        /// end of the file may have been cut short, so it counts as unfinished.
        /// </summary>
        public readonly int ValueEnd()
        {
            if (IsAtEnd)
                return -1;
            if (_bytes[Position] == '"')
                return StringEnd(Position);
            if (_bytes[Position] is (byte)'{' or (byte)'[')
                return NestingEnd(Position);

            var end = _bytes.AsSpan(Position).IndexOfAny(" \t\r\n,}]/"u8);
            return end < 0 ? -1 : Position + end;
        }

        /// <summary>
        /// Skips at least one byte, and on to where the next entry begins: the next line, as the game writes one entry to
        /// a line, or a comma before a quote. A quote alone is no such place: in damage it may as well close a text as open one.
        /// </summary>
        public void SkipToEntry()
        {
            for (Position++; !IsAtEnd; Position++)
            {
                if (_bytes[Position] == '\n')
                {
                    Position++;
                    return;
                }

                if (_bytes[Position] == ',' && _bytes.AsSpan(Position + 1).TrimStart(" \t\r"u8) is [(byte)'"', ..])
                    return;
            }
        }

        internal static bool IsNameByte(byte symbol) => char.IsAsciiLetterOrDigit((char)symbol) || symbol is (byte)'_' or (byte)'.' or (byte)'-';

        /// <summary>A text cannot hold a line break, so one ends an unfinished text and the next line is read on its own.</summary>
        private readonly int StringEnd(int quote) => StringEnd(quote, out _);

        private readonly int StringEnd(int quote, out bool isClosed)
        {
            isClosed = false;
            for (var i = quote + 1; i < _bytes.Length; i++)
            {
                if (_bytes[i] == '\\')
                {
                    i++;
                }
                else if (_bytes[i] == '"')
                {
                    isClosed = true;
                    return i + 1;
                }
                else if (_bytes[i] == '\n')
                {
                    return i;
                }
            }

            return -1;
        }

        private readonly int NestingEnd(int open)
        {
            var depth = 0;
            for (var i = open; i < _bytes.Length; i++)
            {
                if (_bytes[i] == '"')
                {
                    i = StringEnd(i) - 1;
                    if (i < 0)
                        return -1;
                }
                else if (_bytes[i] is (byte)'{' or (byte)'[')
                {
                    depth++;
                }
                else if (_bytes[i] is (byte)'}' or (byte)']' && --depth == 0)
                {
                    return i + 1;
                }
                else if (_bytes[i] == '\n')
                {
                    // The game writes each value on its line: one that runs on is damaged, as a quote that a flip took from a text.
                    return i;
                }
            }

            return -1;
        }
    }
}
