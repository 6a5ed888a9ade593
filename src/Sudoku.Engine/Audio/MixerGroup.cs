namespace Sudoku.Engine.Audio;

/// <summary>A volume shared by all the sources routed to it.</summary>
public sealed class MixerGroup
{
    public float Volume = 1;
}
