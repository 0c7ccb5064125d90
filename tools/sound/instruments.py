"""Instruments, each a function of pitch and seconds, and a notation for them."""

import numpy as np

from .synth import band, burst, buzz, chance, clock, decay, faded, layer, noise, resonant, struck, tone

# Yui's lullaby, in threes. Its first five notes are the game's signature.
MOTIF = "E5:2 D5 C5:2 D5 A4:6"
LULLABY = MOTIF + " G4:2 A4 C5:2 E5 D5:6 E5:2 G5 A5:2 G5 E5:3 C5:3 D5:2 E5 D5:2 G4 A4:6"


def pitch_of(name):
    """"A4", "C#5" or "Bb2"."""
    step = "C D EF G A B".index(name[0]) + name.count("#") - name.count("b")
    return 440 * 2 ** ((step - 9) / 12 + int(name[-1]) - 4)


def play(instrument, score, beat, shift=0):
    """Notes are "name:beats" (one beat unless given); "+" joins a chord and "-" rests. `shift` is in semitones."""
    parts, now = [], 0
    for word in score.split():
        names, _, beats = word.partition(":")
        seconds = float(beats or 1) * beat
        if names != "-":
            parts += [(now, instrument(pitch_of(name) * 2 ** (shift / 12), seconds), chance(0.8, 1)) for name in names.split("+")]
        now += seconds
    return layer(*parts)


def music_box(pitch, _):
    return layer(struck(3, pitch, pitch * 1.002), (0, struck(0.5, pitch * 3.01, pitch * 5.4), 0.3))


def piano(pitch, seconds):
    ring = min(7, seconds + 3)
    return layer(*((0, tone(ring / n ** 0.6, pitch * n * (1 + 0.0002 * n * n) * detune) * decay(ring / n ** 0.6, 0.004),
                    0.4 / n ** 1.4)
                   for n in range(1, 8) for detune in (0.9994, 1.0006)))


def electric_piano(pitch, seconds):
    ring = seconds + 2.5
    t = clock(ring)
    phase = 2 * np.pi * pitch * t
    return np.sin(phase + 1.3 * np.exp(-3 * t) * np.sin(phase)) * decay(ring, 0.005) * (0.7 + 0.15 * np.sin(26 * t))


def pluck(pitch, _):
    return layer(*((0, tone(1.6 / n, pitch * n) * decay(1.6 / n, 0.003), np.sin(n * 0.7) / n) for n in range(1, 10)))


def _vibrato(pitch, seconds, depth):
    t = clock(seconds)
    return pitch * (1 + depth * np.minimum(1, t * 2) * np.sin(2 * np.pi * chance(4.5, 5.6) * t))


def strings(pitch, seconds):
    held = seconds * 1.4
    section = sum(buzz(held, _vibrato(pitch * detune, held, 0.002), 10) for detune in (0.997, 1, 1.003))
    return faded(band(section, 40, 1500), seconds * 0.4, seconds * 0.5) * 0.3


def choir(pitch, seconds):
    held = seconds * 1.4
    voices = sum(buzz(held, _vibrato(pitch * detune, held, 0.005), 12) for detune in (0.995, 1, 1.004))
    return faded(resonant(voices, (380, 130), (800, 110)), seconds * 0.45, seconds * 0.5) * 0.5


def flute(pitch, seconds):
    held = seconds + 0.2
    return faded(tone(held, _vibrato(pitch, held, 0.004), (0.5, 0.14, 0.06)) + noise(held, pitch * 2, pitch * 3) * 0.05, 0.12,
                 0.35)


def drum(pitch=60, seconds=0.4):
    t = clock(seconds)
    return layer(tone(seconds, pitch * (1 + 1.4 * np.exp(-40 * t)), (1, 0.45, 0.2)) * decay(seconds),
                 (0, burst(0.06, 150, 900), 0.4))


def tick(pitch=2200, _=0):
    return layer(burst(0.02, pitch * 0.6, pitch * 2), (0, struck(0.05, pitch, pitch * 1.6), 0.6))


def gong(pitch, seconds=4):
    return layer(struck(seconds, *(pitch * n for n in (1, 2.01, 2.76, 2.79, 4.07, 5.43, 6.8, 8.9, 11.2))), (0, drum(pitch), 0.4))
