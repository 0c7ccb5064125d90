"""Writes every clip that the modules of sound.clips yield, and prints its length, loudness and peak."""

import subprocess
import zlib

import numpy as np
from scipy.signal import spectrogram

from content import chosen_modules, file_of, preview_of
from sound import clips
from sound.output import MUSIC, loudness, mastered, write_ogg
from sound.synth import RATE, length, reseed


def write_spectrogram(file, signal):
    """Time across; 40 Hz to 16 kHz upwards, in octaves."""
    pitches, _, power = spectrogram(signal.reshape(len(signal), -1)[:, 0], RATE, "hann", 2048, 1792)
    rows = 10 * np.log10(power[np.searchsorted(pitches, np.geomspace(16000, 40, 240))] + 1e-14)
    picture = np.clip((rows - rows.max() + 70) * 255 / 70, 0, 255).astype(np.uint8)
    subprocess.run(["convert", "-size", f"{picture.shape[1]}x240", "-depth", "8", "gray:-", "-resize", "480x240!", file],
                   input=picture.tobytes(), check=True)


modules, preview = chosen_modules(clips)
for module in modules:
    for resource, make, target, loops in module.clips():
        reseed(zlib.crc32(resource.encode()))
        signal = mastered(make(), target)
        # The music is long and in stereo, and the sampled instruments are rich in treble: a little less quality keeps its
        # files about as small as the rest.
        write_ogg(file_of(resource, "ogg"), signal, loops, 3 if target == MUSIC else 4)
        print(f"{resource}  {length(signal):5.1f} s  {loudness(signal):5.1f} dB  peak {np.abs(signal).max():.2f}")
        if preview:
            write_spectrogram(preview_of(preview, resource), signal)
