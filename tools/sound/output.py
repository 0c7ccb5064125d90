"""Loudness, and Ogg Vorbis files."""

import subprocess

import numpy as np
from scipy.signal import lfilter

from .synth import RATE

# Targets of integrated loudness, in LUFS. Beds lie under everything else. At the default volumes, half of full scale, the
# music plays near -24 and the game as a whole near -23.
MUSIC, BED, FAINT, EFFECT, STRONG, LOUD = -18, -24, -21, -17, -15.5, -13.5
GROUPS = {"music": MUSIC, "bed": BED, "faint": FAINT, "effect": EFFECT, "strong": STRONG, "loud": LOUD}
KNEE, CEILING = 0.5, 0.8


def _weighting():
    """The two stages that weight a signal as the ear hears it: a shelf that lifts the treble, and a cut below 38 Hz."""
    shelf_gain, shelf_q, shelf_pitch = 3.99984385397, 0.7071752369554193, 1681.9744509555319
    a = 10 ** (shelf_gain / 40)
    w = 2 * np.pi * shelf_pitch / RATE
    alpha = np.sin(w) / (2 * shelf_q)
    shelf = ([a * ((a + 1) + (a - 1) * np.cos(w) + 2 * np.sqrt(a) * alpha), -2 * a * ((a - 1) + (a + 1) * np.cos(w)),
              a * ((a + 1) + (a - 1) * np.cos(w) - 2 * np.sqrt(a) * alpha)],
             [(a + 1) - (a - 1) * np.cos(w) + 2 * np.sqrt(a) * alpha, 2 * ((a - 1) - (a + 1) * np.cos(w)),
              (a + 1) - (a - 1) * np.cos(w) - 2 * np.sqrt(a) * alpha])
    w = 2 * np.pi * 38.13547087613982 / RATE
    alpha = np.sin(w) / (2 * 0.5003270373253953)
    cut = ([(1 + np.cos(w)) / 2, -(1 + np.cos(w)), (1 + np.cos(w)) / 2], [1 + alpha, -2 * np.cos(w), 1 - alpha])
    return shelf, cut


WEIGHTING = _weighting()


def loudness(signal):
    """Integrated loudness in LUFS of a signal that is mono or has a column for each channel: blocks of 0.4 s every 0.1 s,
    weighted as the ear hears, gated at -70 and at 10 below their mean. Mono counts as played on both channels, as the
    mixer plays it. A clip shorter than a block is one block, with silence after it."""
    channels = signal.reshape(len(signal), -1)
    heard = np.pad(channels, ((0, max(0, round(0.4 * RATE) - len(channels))), (0, 0)))
    for b, a in WEIGHTING:
        heard = lfilter(b, a, heard, axis=0)
    power = np.cumsum(np.pad(np.sum(heard ** 2, axis=1) * (2 / channels.shape[1]), (1, 0)))
    block, hop = round(0.4 * RATE), round(0.1 * RATE)
    starts = np.arange(0, len(heard) - block + 1, hop)
    blocks = (power[starts + block] - power[starts]) / block
    blocks = blocks[-0.691 + 10 * np.log10(blocks + 1e-20) > -70]
    if len(blocks) == 0:
        return -np.inf
    gate = -0.691 + 10 * np.log10(np.mean(blocks)) - 10
    return -0.691 + 10 * np.log10(np.mean(blocks[-0.691 + 10 * np.log10(blocks) > gate]))


def mastered(signal, target):
    """At the target loudness, with peaks above the knee rounded off below the ceiling."""
    for _ in range(4):
        signal = signal * 10 ** ((target - loudness(signal)) / 20)
        clean = np.clip(signal, -KNEE, KNEE)
        signal = clean + (CEILING - KNEE) * np.tanh((signal - clean) / (CEILING - KNEE))
    return signal


# Frames of a loop's end written before its turn, and of its start after it; the player fades from the one after the turn
# into the turn's own start over CROSSFADE frames.
OVERLAP, CROSSFADE = 4096, 1024


def write_ogg(file, signal, loops=False, quality=4):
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
                    "--quality", str(quality), *tags, "--output", file, "-"], input=(signal * 32767).astype("<i2").tobytes(),
                   check=True)
