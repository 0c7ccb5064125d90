"""Instruments, each a function of pitch and seconds or one of a sound font, and a notation for them."""

import subprocess
import tempfile
from pathlib import Path

import numpy as np

from .synth import RATE, band, burst, buzz, chance, clock, decay, faded, layer, noise, resonant, struck, tone

# Yui's lullaby, in threes. Its first five notes are the game's signature.
MOTIF = "E5:2 D5 C5:2 D5 A4:6"
LULLABY = MOTIF + " G4:2 A4 C5:2 E5 D5:6 E5:2 G5 A5:2 G5 E5:3 C5:3 D5:2 E5 D5:2 G4 A4:6"


def pitch_of(name):
    """"A4", "C#5" or "Bb2"."""
    step = "C D EF G A B".index(name[0]) + name.count("#") - name.count("b")
    return 440 * 2 ** ((step - 9) / 12 + int(name[-1]) - 4)


def play(instrument, score, beat, shift=0):
    """Notes are "name:beats" (one beat unless given); "+" joins a chord and "-" rests. `shift` is in semitones.
    `instrument` is a function of pitch and seconds, or a `Sampled` one."""
    parts, notes, now = [], [], 0
    for word in score.split():
        names, _, beats = word.partition(":")
        seconds = float(beats or 1) * beat
        for name in names.split("+") if names != "-" else ():
            if isinstance(instrument, Sampled):
                notes.append((now, 69 + 12 * np.log2(pitch_of(name) / 440) + shift, seconds, 0.45 + 2.5 * (chance(0.8, 1) - 0.8)))
            else:
                parts.append((now, instrument(pitch_of(name) * 2 ** (shift / 12), seconds), chance(0.8, 1)))
        now += seconds
    return instrument.render(notes) if isinstance(instrument, Sampled) else layer(*parts)


def music_box(pitch, _):
    return layer(struck(3, pitch, pitch * 1.002), (0, struck(0.5, pitch * 3.01, pitch * 5.4), 0.3))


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


def drum(pitch=60, seconds=0.4):
    t = clock(seconds)
    return layer(tone(seconds, pitch * (1 + 1.4 * np.exp(-40 * t)), (1, 0.45, 0.2)) * decay(seconds),
                 (0, burst(0.06, 150, 900), 0.4))


def tick(pitch=2200, _=0):
    return layer(burst(0.02, pitch * 0.6, pitch * 2), (0, struck(0.05, pitch, pitch * 1.6), 0.6))


def gong(pitch, seconds=4):
    return layer(struck(seconds, *(pitch * n for n in (1, 2.01, 2.76, 2.79, 4.07, 5.43, 6.8, 8.9, 11.2))), (0, drum(pitch), 0.4))


class Sampled:
    """An instrument of a General MIDI sound font, played by FluidSynth; `program` is its number there, from 0."""

    FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"

    def __init__(self, program, ring=4):
        self.program, self.ring = program, ring

    def render(self, notes):
        """`notes` are (start, semitones above the C five octaves below middle C, seconds, strength from 0 to 1)."""
        with tempfile.TemporaryDirectory() as folder:
            score, sound = Path(folder, "score.mid"), Path(folder, "sound.raw")
            score.write_bytes(_midi(self.program, notes, self.ring))
            subprocess.run(["fluidsynth", "-n", "-i", "-q", "-R", "0", "-C", "0", "-g", "1", "-r", str(RATE), "-T", "raw",
                            "-O", "float", "-E", "little", "-F", sound, self.FONT, score], check=True, capture_output=True)
            return np.fromfile(sound, "<f4").reshape(-1, 2).mean(axis=1).astype(float)


def _midi(program, notes, ring):
    """A file of one track at 1000 ticks a second, with the notes, a bend for the part of a semitone, and a last event
    `ring` seconds after the last note ends, so that its sound is rendered to the end."""
    def number(value, size):
        return value.to_bytes(size, "big")

    def length(value):
        out = [value & 0x7F]
        while value > 0x7F:
            value >>= 7
            out.insert(0, value & 0x7F | 0x80)
        return bytes(out)

    events = []
    for start, pitch, seconds, strength in notes:
        key = round(pitch)
        events += [(round(start * 1000), 1, bytes([0x90, key, max(1, round(127 * strength))])),
                   (round((start + seconds) * 1000), 0, bytes([0x80, key, 0]))]
    bend = round(8192 + (notes[0][1] - round(notes[0][1])) / 2 * 8192) if notes else 8192
    end = max((time for time, _, _ in events), default=0) + round(ring * 1000)
    events += [(0, -1, bytes([0xC0, program])), (0, -1, bytes([0xE0, bend & 0x7F, bend >> 7])),
               (end, 2, bytes([0xB0, 121, 0]))]
    track, now = b"", 0
    for time, _, event in sorted(events, key=lambda event: event[:2]):
        track += length(time - now) + event
        now = time
    track += b"\x00\xff\x2f\x00"
    # A tempo of a beat a second at 1000 ticks a beat.
    tempo = b"\x00\xff\x51\x03" + number(1000000, 3)
    return (b"MThd" + number(6, 4) + number(0, 2) + number(1, 2) + number(1000, 2) + b"MTrk" + number(len(tempo + track), 4)
            + tempo + track)


PIANO, ELECTRIC_PIANO, MUSIC_BOX, GUITAR, PIZZICATO, HARP, TIMPANI, STRINGS, CHOIR, FLUTE = (
    Sampled(program) for program in (0, 4, 10, 24, 45, 46, 47, 48, 52, 73))
