using System.Runtime.InteropServices;

namespace Campfire.Engine;

/// <summary>
/// The blocks of a streamed clip from where it plays to a second ahead, wrapping to its start when it loops. The mixer reads
/// them and says where it is; a pool thread reads the blocks ahead from the file, so that neither the audio thread nor a
/// frame waits for the disk. Its slots change only under the mixer's lock.
/// </summary>
internal sealed class ClipStream : IThreadPoolWorkItem
{
    /// <summary>About half a second at the mixer's rate.</summary>
    public const int BlockSamples = 16384;

    private const int BlocksAhead = 2;
    private const int Empty = -1;

    private readonly AudioClip _clip;
    private readonly int _blockCount;
    private readonly int[] _numbers = [.. Enumerable.Repeat(Empty, BlocksAhead + 1)];
    private readonly short[][] _blocks;
    private readonly Lock _feeding = new();

    private int _playing;
    private bool _loop;
    private bool _closed;
    private int _slot;
    private int _queued;

    // The feeder's own: the open file, the block that it reads next, and the block being read.
    private Stream? _reader;
    private int _readerBlock;
    private short[] _spare;

    public ClipStream(AudioClip clip)
    {
        (_clip, _blockCount) = (clip, (clip.SampleCount + clip.BlockSamples - 1) / clip.BlockSamples);
        _blocks = [.. _numbers.Select(_ => new short[clip.BlockSamples])];
        _spare = new short[clip.BlockSamples];
    }

    /// <summary>Set once the file could not be read; the source then ends.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The sample at that index, if its block has been read.</summary>
    public bool TryRead(int index, out short sample)
    {
        var block = index / _clip.BlockSamples;
        if (_numbers[_slot] != block && (_slot = Array.IndexOf(_numbers, block)) < 0)
        {
            (_slot, sample) = (0, 0);
            return false;
        }

        sample = _blocks[_slot][index - (block * _clip.BlockSamples)];
        return true;
    }

    /// <summary>The mixer plays at that sample: the feeder reads whatever of the blocks from there on is missing.</summary>
    public void PlayingAt(int index, bool loop)
    {
        var block = index / _clip.BlockSamples;
        if (block != _playing || loop != _loop || NextMissing() != Empty)
        {
            (_playing, _loop) = (block, loop);
            Feed();
        }
    }

    /// <summary>Lets go of the file; the blocks already read are no longer needed.</summary>
    public void Close()
    {
        _closed = true;
        Feed();
    }

    public void Execute()
    {
        lock (_feeding)
        {
            Volatile.Write(ref _queued, 0);
            while (ReadNext())
            {
            }

            if (_closed || HasFailed)
            {
                _reader?.Dispose();
                _reader = null;
            }
        }
    }

    private void Feed()
    {
        if (Interlocked.Exchange(ref _queued, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Reads one missing block, and tells whether there may be more.</summary>
    private bool ReadNext()
    {
        int block;
        lock (AudioMixer.Gate)
        {
            if (_closed || (block = NextMissing()) == Empty)
            {
                return false;
            }
        }

        try
        {
            Read(block);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            AudioMixer.ReportFailure($"Cannot stream {_clip.Name}: {exception.Message}");
            lock (AudioMixer.Gate)
            {
                HasFailed = true;
            }

            return false;
        }

        lock (AudioMixer.Gate)
        {
            var free = Array.FindIndex(_numbers, number => !IsWanted(number));
            if (free >= 0 && IsWanted(block))
            {
                (_blocks[free], _spare, _numbers[free]) = (_spare, _blocks[free], block);
            }
        }

        return true;
    }

    /// <summary>A file is read from its start, so a block behind the reader means opening it anew, as at each loop.</summary>
    private void Read(int block)
    {
        if (_reader is null || block < _readerBlock)
        {
            _reader?.Dispose();
            (_reader, _readerBlock) = (_clip.OpenSamples(), 0);
        }

        for (; _readerBlock <= block; _readerBlock++)
        {
            var samples = Math.Min(_clip.BlockSamples, _clip.SampleCount - (_readerBlock * _clip.BlockSamples));
            _reader.ReadExactly(MemoryMarshal.AsBytes(_spare.AsSpan(0, samples)));
        }
    }

    private int NextMissing()
    {
        for (var ahead = 0; ahead <= BlocksAhead; ahead++)
        {
            if (Ahead(ahead) is var block and not Empty && Array.IndexOf(_numbers, block) < 0)
            {
                return block;
            }
        }

        return Empty;
    }

    private bool IsWanted(int block)
    {
        for (var ahead = 0; ahead <= BlocksAhead; ahead++)
        {
            if (block != Empty && Ahead(ahead) == block)
            {
                return true;
            }
        }

        return false;
    }

    private int Ahead(int blocks) => _playing + blocks < _blockCount ? _playing + blocks : _loop ? (_playing + blocks) % _blockCount : Empty;
}
