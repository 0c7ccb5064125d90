"""Writes every clip that the modules of video.clips yield: an animated WebP, and an Ogg beside it when it has sound."""

import shutil
import subprocess
import tempfile
import zlib
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path

import numpy as np

from content import chosen_modules, file_of, preview_of
from sound.output import STRONG, mastered, write_ogg
from sound.synth import RATE, faded, reseed
from video import clips


def render(clip, index, folder):
    file = Path(folder, f"{index:04}.png")
    subprocess.run(["rsvg-convert", "-w", str(clip.width), "-b", "black", "-o", file],
                   input=clip.draw(index / clip.rate).svg().encode(), check=True)
    return file


def write_frames(resource, clip, preview):
    count = round(clip.seconds * clip.rate)
    with tempfile.TemporaryDirectory() as folder, ThreadPoolExecutor(4) as pool:
        frames = list(pool.map(lambda index: render(clip, index, folder), range(count)))
        # Durations are whole milliseconds; rounding each frame's end keeps the picture in step with the sound.
        ends = [round(index * 1000 / clip.rate) for index in range(count + 1)]
        timed = [word for frame, start, end in zip(frames, ends, ends[1:]) for word in ("-d", str(end - start), frame)]
        subprocess.run(["img2webp", "-loop", "1", "-lossy", "-q", "72", *timed, "-o", file_of(resource, "webp")],
                       check=True, capture_output=True)
        if preview:
            for sixth in range(6):
                shutil.copy(frames[(count - 1) * sixth // 5], preview_of(preview, f"{resource}_{sixth}"))


def write_sound(resource, clip):
    reseed(zlib.crc32(resource.encode()))
    size = round(clip.seconds * RATE)
    signal = np.pad(clip.sound(), (0, size))[:size]
    write_ogg(file_of(resource, "ogg"), mastered(faded(signal, 0.005, 0.2), STRONG))


modules, preview = chosen_modules(clips)
for module in modules:
    for resource, clip in module.clips():
        write_frames(resource, clip, preview)
        if clip.sound:
            write_sound(resource, clip)
        print(f"{resource}  {clip.seconds} s  {file_of(resource, 'webp').stat().st_size // 1024} KB")
