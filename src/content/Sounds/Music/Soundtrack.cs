/*
 * Reads the songs from music.json and makes a playlist of clips for each place, with a Band
 * playing each song on to its track.
 */
using Sundrift.Engine.Audio;

namespace Sundrift.Content.Sounds.Music;

/// <summary>The game's music, by where it plays. Every piece loops without a seam.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Must stay above the playlists: static initialisers run from top to bottom, and those below
    /// look their songs up here.
    /// </summary>
    private static readonly Dictionary<string, Song[]> songs = DataFile.Read<Dictionary<string, Song[]>>("music.json");

    public static IReadOnlyList<AudioClip> Splash { get; } = Playlist("splash");

    public static IReadOnlyList<AudioClip> Garage { get; } = Playlist("garage");

    public static IReadOnlyList<AudioClip> World { get; } = Playlist("world");

    private static AudioClip[] Playlist(string place) =>
        [.. songs[place].Select(song => Track.Music(song.Name, song.Length, track => new Band(song, track).Play()))];
}
