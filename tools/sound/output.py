"""Loudness, and Ogg Vorbis files."""

import subprocess

import numpy as np
from scipy.signal import lfilter

from .synth import RATE

# Targets for the loudest 0.4 s, in decibels below full scale. Beds lie under everything else.
MUSIC, BED, FAINT, EFFECT, STRONG, LOUD = -20, -27, -25, -19, -17, -14
GROUPS = {"music": MUSIC, "bed": BED, "faint": FAINT, "effect": EFFECT, "strong": STRONG, "loud": LOUD}
KNEE, CEILING = 0.5, 0.8


def loudness(signal):
    """The loudest 0.4 s, weighted as the ear hears: little bass, more treble."""
    heard = lfilter([1.5308, -2.651, 1.1691], [1, -1.6637, 0.7126], signal, axis=0)
    heard = lfilter([1, -2, 1], [1, -1.98917, 0.9892], heard, axis=0)
    window = round(0.4 * RATE)
    energy = np.cumsum(np.pad((heard ** 2).reshape(len(heard), -1).mean(axis=1), window))
    return 10 * np.log10(np.max(energy[window:] - energy[:-window]) / window)


def mastered(signal, target):
    """At the target loudness, with peaks above the knee rounded off below the ceiling."""
    for _ in range(2):
        signal = signal * 10 ** ((target - loudness(signal)) / 20)
        clean = np.clip(signal, -KNEE, KNEE)
        signal = clean + (CEILING - KNEE) * np.tanh((signal - clean) / (CEILING - KNEE))
    return signal


# Frames of a loop's end written before its turn, and of its start after it; the player fades from the one after the turn
# into the turn's own start over CROSSFADE frames.
OVERLAP, CROSSFADE = 4096, 1024


def write_ogg(file, signal, loops=False):
    """`signal` is mono, or has a column for each channel. The fixed serial number makes the file repeatable.

    The codec codes the two ends of a file apart, and a loop's join would step. So a loop's file holds a little of its end
    before its turn and of its start after it, and says where the turn lies; the player keeps to the turn, and fades from
    what follows the turn into its start, the same sound coded twice.
    """
    tags = []
    if loops:
        tags = ["--comment", f"LOOPSTART={OVERLAP}", "--comment", f"LOOPLENGTH={len(signal)}"]
        signal = np.take(signal, np.arange(-OVERLAP, len(signal) + OVERLAP), axis=0, mode="wrap")
    subprocess.run(["oggenc", "--quiet", "--raw", "--raw-chan", str(signal.ndim), "--raw-rate", str(RATE), "--serial", "1",
                    "--quality", "4", *tags, "--output", file, "-"], input=(signal * 32767).astype("<i2").tobytes(), check=True)
