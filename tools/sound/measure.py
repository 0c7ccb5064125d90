"""Measures the shipped sounds as the game decodes them, prints a table, and fails when one of them would be heard amiss.

    tools/measure.sh [--all]          # the files that fail, and each group's loudness; --all prints every file

Columns: integrated loudness, true peak, the first and last samples in dBFS, and of a loop the step at its join as a share of
the largest step beside it, and the treble across the join in dB above the 4 s around it.

Loudness is integrated, gated and weighted as the ear hears (LUFS); a mono clip counts as played on both channels, as the mixer
plays it. A looping clip's end runs into its start, so its join and its clicks are measured around the circle.
"""

import argparse
import re
import subprocess
import sys
from dataclasses import dataclass

import numpy as np
from scipy.signal import butter, resample_poly, sosfilt

from content import CONTENT
from sound import clips
from sound.output import CROSSFADE, GROUPS, loudness
from sound.synth import RATE

# Each group's clips lie this close to one another.
SPREAD = 1.5
# A step smaller than this is not heard, whatever surrounds it.
STEP = 10 ** (-50 / 20)
# Highest offset from zero, in dBFS.
DC = -45
# Highest true peak of a file, in dBFS: the decoded sound does not clip.
HEADROOM = 0
# A click: the treble of 2 ms this far above the treble of the 20 ms on either side.
CLICK = 20
# ... while the treble is at most this much of all that sounds then,
BURIED = -15
# ... and its treble above 10 kHz at most this far below its treble from 5 to 10 kHz.
STEEP = -8
# Made of clicks: a slow hinge's stick and slip.
CLICKING = {"Audio/Sound/0055"}


def decoded(file):
    """The samples that the game plays, as floats with a column for each channel: of a loop, a turn as it comes round again."""
    with open(file, "rb") as stream:
        headers = stream.read(8192)
    channels = headers[headers.index(b"\x01vorbis") + 11]
    raw = subprocess.run(["oggdec", "--quiet", "--raw", "--output", "-", str(file)], capture_output=True, check=True).stdout
    signal = np.frombuffer(raw, "<i2").reshape(-1, channels) / 32768
    start, frames = (re.search(rb"%s=(\d+)" % key, headers) for key in (b"LOOPSTART", b"LOOPLENGTH"))
    if not (start and frames):
        return signal
    start, end = int(start[1]), int(start[1]) + int(frames[1])
    share = (np.arange(1, CROSSFADE + 1) / CROSSFADE)[:, None]
    faded_in = signal[end:end + CROSSFADE] * (1 - share) + signal[start:start + CROSSFADE] * share
    return np.concatenate([faded_in, signal[start + CROSSFADE:end]])


def decibels(value):
    return 20 * np.log10(np.maximum(value, 1e-10))


def _band_power(signal, low, high, window):
    """Power in windows of `window` samples, between two pitches."""
    sos = butter(4, (low, high), "bandpass", fs=RATE, output="sos") if high else butter(4, low, "highpass", fs=RATE, output="sos")
    power = sosfilt(sos, signal) ** 2
    usable = len(power) // window * window
    return power[:usable].reshape(-1, window).mean(axis=1)


def clicks(signal, loops):
    """Times of 2 ms whose treble stands far above the 20 ms before and after, is a small part of what sounds then, and
    reaches as high as a step does. A tick or a burst of noise is mostly treble; a thing struck falls away above 10 kHz."""
    mono = signal.mean(axis=1)
    margin = round(0.05 * RATE)
    padded = np.concatenate([mono[-margin:], mono, mono[:margin]]) if loops else np.pad(mono, margin)
    window, side = round(0.002 * RATE), 10
    middle, high = _band_power(padded, 5000, 10000, window), _band_power(padded, 10000, None, window)
    power = middle + high
    full = _band_power(padded, 20, None, window)
    found = []
    for index in range(side + 1, len(power) - side - 1):
        around = np.median(np.concatenate([power[index - side:index - 1], power[index + 2:index + side + 1]]))
        if (power[index] > 1e-10 and power[index] > around * 10 ** (CLICK / 10)
                and power[index] == power[index - 1:index + 2].max() and high[index] > middle[index] * 10 ** (STEEP / 10)
                and power[index] < full[index] * 10 ** (BURIED / 10)):
            time = (index * window - margin) / RATE
            if 0 <= time < len(mono) / RATE:
                found.append(time)
    return found


def join_treble(signal):
    """The treble of the 2 ms across a loop's join, in dB above the median 2 ms of the 4 s around it. Printed, not judged:
    a note may well begin on the join; a tick there is found among the clicks."""
    mono = signal.mean(axis=1)
    half = min(round(2 * RATE), len(mono) // 2)
    window = round(0.002 * RATE)
    circle = np.concatenate([mono[-half - window // 2:], mono[:half + window // 2]])
    power = _band_power(circle, 5000, None, window)
    at_join = len(power) // 2
    return 10 * np.log10((power[at_join] + 1e-14) / (np.median(power) + 1e-14))


def join(signal):
    """The step from a loop's last sample to its first, against the largest step of the 32 samples on either side. A one-shot
    starts from silence and ends in it, and is held to the same at either end."""
    circle = np.concatenate([signal[-33:], signal[:33]])
    steps = np.abs(np.diff(circle, axis=0)).max(axis=1)
    return steps[32], max(steps[:32].max(), steps[33:].max())


@dataclass
class Row:
    resource: str
    group: str
    loops: bool
    seconds: float
    lufs: float
    peak: float
    dc: float
    start: tuple
    end: tuple
    join: tuple
    clicks: list

    def faults(self, mean):
        found = []
        if abs(self.lufs - mean) > SPREAD / 2:
            found.append(f"loudness {self.lufs - mean:+.1f} LU off its group")
        if self.peak > HEADROOM:
            found.append(f"peak {self.peak:+.1f} dBTP")
        if self.dc > DC:
            found.append(f"DC {self.dc:.0f} dB")
        if self.loops and self.join[0] > max(self.join[1], STEP):
            found.append(f"join steps {self.join[0]:.4f}, beside {self.join[1]:.4f}")
        if not self.loops and self.start[0] > max(self.start[1], STEP):
            found.append(f"starts with a step of {self.start[0]:.3f}")
        if not self.loops and self.end[0] > max(self.end[1], STEP):
            found.append(f"ends with a step of {self.end[0]:.3f}")
        if self.clicks and self.resource not in CLICKING:
            found.append(f"{len(self.clicks)} clicks, first at {self.clicks[0]:.2f} s")
        return found


def measured(resource, group, loops):
    signal = decoded(CONTENT / f"{resource}.ogg")
    return Row(resource, group, loops, len(signal) / RATE, loudness(signal),
               decibels(np.abs(resample_poly(signal, 4, 1, axis=0)).max()), decibels(np.abs(signal.mean(axis=0)).max()),
               (np.abs(signal[0]).max(), np.abs(np.diff(signal[:33], axis=0)).max()),
               (np.abs(signal[-1]).max(), np.abs(np.diff(signal[-33:], axis=0)).max()),
               (*join(signal), join_treble(signal)) if loops else (0, 0, 0), clicks(signal, loops))


def shipped():
    """(resource path, group, whether it loops) of every clip that the modules of sound.clips make."""
    from content import all_modules
    names = {value: name for name, value in GROUPS.items()}
    return [(resource, names.get(target, f"{target} dB"), loops)
            for module in all_modules(clips) for resource, _, target, loops in module.clips()]


def main():
    parser = argparse.ArgumentParser(prog="tools/measure.sh", description=__doc__.splitlines()[0])
    parser.add_argument("--all", action="store_true", help="print every file, not only those that fail")
    options = parser.parse_args()
    rows = [measured(*clip) for clip in shipped()]
    groups = list(dict.fromkeys(row.group for row in rows))
    means = {group: np.mean([row.lufs for row in rows if row.group == group]) for group in groups}
    print(f"{'file':20} {'group':7} {'s':>5} {'LUFS':>6} {'dBTP':>5} {'start':>5} {'end':>5} {'join':>5} {'treble':>6}  faults")
    failed = 0
    for row in rows:
        faults = row.faults(means[row.group])
        failed += bool(faults)
        if faults or options.all:
            join = f"{row.join[0] / max(row.join[1], 1e-9):5.2f} {row.join[2]:+6.0f}" if row.loops else ""
            print(f"{row.resource:20} {row.group:7} {row.seconds:5.1f} {row.lufs:6.1f} {row.peak:5.1f} "
                  f"{decibels(row.start[0]):5.0f} {decibels(row.end[0]):5.0f} {join:>12}  {'; '.join(faults)}")
    print()
    for group in groups:
        levels = [row.lufs for row in rows if row.group == group]
        if levels:
            print(f"{group:7} {len(levels):3} clips  {min(levels):6.1f} to {max(levels):6.1f} LUFS, "
                  f"spread {np.ptp(levels):.1f} LU")
    print(f"\n{len(rows) - failed} of {len(rows)} files pass")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
