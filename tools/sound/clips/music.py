"""The music, played on sampled instruments over synthesised air and drones. Every piece is a loop, and nearly all are in A
minor so that one can follow another."""

import numpy as np

from sound.foley import bell, drip, steel
from sound.instruments import (CHOIR, ELECTRIC_PIANO, FLUTE, GUITAR, HARP, LULLABY, MOTIF, MUSIC_BOX, PIANO, PIZZICATO, STRINGS,
                               TIMPANI, gong, play, tick)
from sound.output import MUSIC
from sound.synth import at, level, looped, noise, room, wander

# Eight chords of six beats, under the lullaby.
HARMONY = ("A2 E3 C4", "F2 C3 A3", "C3 G3 E4", "G2 D3 B3", "A2 E3 C4", "F2 C3 A3", "G2 D3 B3", "A2 E3 C4")
HELD = " ".join(chord.replace(" ", "+") + ":6" for chord in HARMONY)
BROKEN = " ".join(f"{low} {middle} {high} {middle} {high} {middle}" for low, middle, high in map(str.split, HARMONY))


def piece(seconds, hall, wet, *layers):
    """Layers are (signal, share); each is levelled first, so that the shares are the balance that is heard."""
    dry = sum(level(looped(signal, seconds)) * share for signal, share in layers)
    return np.stack([looped(room(dry, hall, wet), seconds) for _ in range(2)], axis=1)


def air(seconds, low=80, high=500):
    return noise(seconds, low, high) * (1 + 0.6 * wander(seconds, 0.15))


def basement():
    return piece(48, 5, 0.9, (play(STRINGS, "A1+A2+E3 A1+A2+F3 A1+A2+E3 G1+G2+D3", 12), 1), (air(48), 0.25),
                 (play(TIMPANI, "A1:4 " * 12, 1), 0.45), (play(PIANO, "-:9 E4:3 D4:16 C4:3 D4:3 A3:8", 1), 0.4),
                 (at((5, 21, 38), drip), 0.05))


def lobby():
    chords = "A2+E3+B3+C4:6 F2+C3+A3+E4:6 D3+A3+C4+F4:6 E2+B2+A3+D4:6 " * 2
    tune = "-:2 E5:2 D5:4 C5:2 D5:2 -:2 A4:12 -:2 B4:2 C5:4 E5:6 D5:4 B4:6"
    return piece(48, 4, 1.0, (play(ELECTRIC_PIANO, chords, 1), 1), (play(ELECTRIC_PIANO, tune, 1), 0.55),
                 (play(STRINGS, "A2 F2 D2 E2 " * 2, 6), 0.4), (air(48), 0.1))


def roof():
    return piece(43.2, 3.5, 0.7, (play(STRINGS, HELD, 0.9, 12), 0.55), (play(HARP, BROKEN, 0.9), 0.6),
                 (play(FLUTE, "-:6 " + MOTIF + " -:6 G4:2 A4 C5:2 E5 D5:6 C5:3 B4:3 A4:5", 0.9), 0.6),
                 (air(43.2, 300, 1200), 0.08))


def unease():
    return piece(40, 3, 0.7, (play(STRINGS, "A2+E3 A2+F3 A2+Eb3 Bb2+E3 A2+E3", 8), 1), (play(tick, "A6 E6 " * 20, 1), 0.1),
                 (play(PIZZICATO, "A2:0.5 A2:3.5 " * 10, 1), 0.55), (play(STRINGS, "- E5+F5 - Eb5+E5 -", 8), 0.22))


def chase():
    riff = "A2 A2 Bb2 A2 A2 C3 A2 Bb2 " * 4 + "C3 C3 Db3 C3 C3 Eb3 C3 Db3 " * 2 + "E3 E3 F3 E3 Eb3 D3 C3 Bb2 " * 2
    return piece(25.6, 1.4, 0.35, (play(PIZZICATO, riff * 2, 0.2), 1), (play(TIMPANI, "A1:3 A1:3 E2:2 " * 16, 0.2), 0.9),
                 (play(tick, "- A6 " * 64, 0.2), 0.12), (play(STRINGS, "A4+Bb4 A4+Eb5 C5+Db5 E5+F5 " * 2, 3.2), 0.5),
                 (play(steel, "A2 A2 C3 E3", 6.4), 0.25))


def main_theme():
    return piece(48, 4.5, 0.8, (play(PIANO, LULLABY, 1), 0.9), (play(STRINGS, HELD, 1), 0.7), (play(PIANO, HELD, 1), 0.55),
                 (play(MUSIC_BOX, "-:24 E5:2 G5 A5:2 G5 E5:3 C5:3", 1, 12), 0.15), (at((44.5,), bell), 0.06), (air(48), 0.1))


def death():
    return piece(24, 5, 0.9, (play(gong, "A1 A1", 12), 0.7), (play(STRINGS, "A2+E3+C4 G#2+Eb3+B3 G2+D3+Bb3 F2+C3+G#3", 6), 1),
                 (play(MUSIC_BOX, "-:2 E5:3 D5:2 C5:4 B4:5 G#4:6", 1), 0.3))


def memory():
    return piece(33.6, 2.5, 0.55, (play(MUSIC_BOX, LULLABY, 0.7, 12), 1), (play(MUSIC_BOX, BROKEN, 0.7, 12), 0.55),
                 (play(STRINGS, HELD, 0.7), 0.25))


def investigation():
    bass = "A2:3 E3 G3:2 E3:2 A2:3 E3 C3:2 B2:2 F2:3 C3 E3:2 C3:2 E2:3 B2 D3:2 G#2:2 "
    tune = "-:32 -:2 E4 D4 C4 D4 A3:10 -:2 A4 G4 E4 G4 E4:4 D4:2 B3:4 -:2 C5:2 B4 A4 E4:10 -:2 F4:2 E4 D4 E4:10"
    return piece(38.4, 1.3, 0.35, (play(PIZZICATO, bass * 3, 0.4), 1), (play(HARP, tune, 0.4), 0.55),
                 (play(ELECTRIC_PIANO, "-:2 A3+C4+E4:14 -:2 A3+C4+F4:8 G#3+B3+D4:6 " * 3, 0.4), 0.4),
                 (play(tick, "-:2 E6:2 " * 24, 0.4), 0.07))


def grief():
    left = " ".join(f"{low} {middle} {high}:4" for low, middle, high in map(str.split, HARMONY))
    tune = "-:3 E5:2 D5 C5:6 -:3 G4:2 A4 B4:6 -:3 C5:2 D5 A4:6 -:2 D5:2 B4:2 A4:6"
    return piece(52.8, 3.5, 0.6, (play(PIANO, left, 1.1), 0.9), (play(PIANO, tune, 1.1), 0.8), (play(STRINGS, HELD, 1.1), 0.25))


def farewell():
    """Twice through; the second time the strings take the tune, and it comes to rest in the major."""
    major = HELD[:HELD.rindex(" ")] + " A2+E3+C#4:6"
    return piece(67.2, 3.5, 0.6, (play(PIANO, f"{LULLABY} {LULLABY}", 0.7), 0.9),
                 (play(PIANO, f"{BROKEN} {BROKEN[:-17]} A2 E3 C#4 E4 A4:2", 0.7), 0.7),
                 (play(STRINGS, f"{HELD} {major}", 0.7), 0.5), (play(STRINGS, "-:48 " + LULLABY, 0.7), 0.35),
                 (play(FLUTE, "-:48 " + LULLABY, 0.7, 12), 0.16), (at((64.5,), bell), 0.04))


def horror():
    return piece(36, 5, 1.0, (play(STRINGS, "A1+Bb2+E3 A1+Eb3+A3+Bb3 G#1+D3+Eb3 A1+Bb2+F3+E4", 9), 1),
                 (play(CHOIR, "- A4+Bb4 - Eb5+E5 - G#4+A4", 6), 0.4), (play(MUSIC_BOX, "-:4 " + MOTIF, 1.6, 11.6), 0.16),
                 (play(TIMPANI, "G1:0.4 G1:5.6 " * 6, 1), 0.4), (air(36, 60, 300), 0.35))


def platform():
    return piece(48, 6, 1.3, (play(CHOIR, HELD, 1, 12), 1), (play(STRINGS, "A1 F1 C2 G1 A1 F1 G1 A1", 6), 0.55),
                 (play(CHOIR, "-:12 " + MOTIF, 2), 0.35), (air(48, 60, 400), 0.22), (at((9, 9.4, 33, 33.4), steel), 0.1))


def news():
    pulse = "D5 D5:0.5 D5:0.5 A4 D5 D5:0.5 D5:0.5 A4 E5 A4 "
    return piece(16, 1, 0.3, (play(PIZZICATO, pulse * 8, 0.25), 0.6),
                 (play(STRINGS, "D3+A3+F4 Bb2+F3+D4 C3+G3+E4 A2+E3+C#4", 4), 0.8),
                 (play(TIMPANI, "D2:1.5 D2:0.5 " * 8, 1), 0.5))


def warm_evening():
    """The lullaby as it was before anything happened: a waltz in the major."""
    tune = "E5:2 D5 C5:2 D5 G4:6 A4:2 C5 D5:2 E5 D5:6 E5:2 G5 A5:2 G5 E5:3 C5:3 D5:2 E5 D5:2 G4 C5:6 "
    chords = ("C3 E4+G4", "G2 E4+G4", "F2 A3+C4", "G2 B3+D4", "C3 E4+G4", "A2 C4+E4", "G2 B3+D4", "C3 E4+G4")
    waltz = "".join(f"{low} {high} {high} " * 2 for low, high in map(str.split, chords))
    return piece(43.2, 1.6, 0.4, (play(GUITAR, waltz * 2, 0.45), 0.9), (play(ELECTRIC_PIANO, tune, 0.45), 0.55),
                 (play(FLUTE, "-:48 " + tune, 0.45), 0.5))


def clips():
    pieces = (basement, lobby, roof, unease, chase, main_theme, death, memory, investigation, grief, farewell, horror, platform,
              news, warm_evening)
    for number, make in enumerate(pieces, 1):
        yield f"Audio/Music/{number:04}", make, MUSIC, True
