"""Voices. None says a word of any language: the speech is nonsense, blurred, and the chat gives the meaning."""

import io
import subprocess
import wave

import numpy as np
from scipy.signal import resample_poly

from sound.foley import breath, bubble, drip, knocking
from sound.instruments import electric_piano, pitch_of, play, tick
from sound.output import STRONG
from sound.synth import (RATE, band, buzz, clock, curve, faded, layer, length, level, noise, resonant, room, shaped, strewn, tone,
                         wander)


def murmur(text, voice, pitch, speed, high):
    """Spoken syllables with everything above `high` taken away, as through a wall."""
    spoken = subprocess.run(["espeak-ng", "-v", f"it+{voice}", "-p", str(pitch), "-s", str(speed), "--stdout", text],
                            capture_output=True, check=True).stdout
    with wave.open(io.BytesIO(spoken)) as file:
        samples = np.frombuffer(file.readframes(len(spoken)), "<i2").astype(float)
        return faded(level(band(resample_poly(samples, RATE, file.getframerate()), 90, high))) * 0.2


def wavering(signal, depth, speed):
    """Played on a stretched tape, or heard through water. `depth` is in seconds."""
    t = clock(length(signal))
    return np.interp(t + depth * wander(length(signal), speed), t, signal)


def down_a_line(signal):
    return faded(band(np.tanh(signal * 3) + noise(length(signal)) * 0.06, 320, 2400), 0.05, 0.2)


def humming():
    notes = [pitch_of(name) for name in "E4 E4 D4 C4 C4 D4 A3 A3 A3".split() for _ in range(8)]
    pitch = curve(5.6, *notes) * 1.5 * (1 + 0.008 * tone(5.6, 5.2) + 0.004 * wander(5.6, 8))
    hum = tone(5.6, pitch, (1, 0.3, 0.1, 0.03, 0.02)) * 0.3 + noise(5.6, 900, 2500) * 0.015
    return room(shaped(hum, 0, 1, 0.9, 0.8, 0.6, 0.9, 0.6, 1, 0.9, 0.7, 0.6, 0.8, 0.6, 0.9, 0.9, 0.7, 0.5, 0.3, 0), 2.2, 0.7)


def cry():
    throats = sum(buzz(1.4, curve(1.4, 520, 860, 900, 820, 480) * ratio * (1 + 0.03 * wander(1.4, 40)), 10)
                  for ratio in (1, 1.06, 0.5))
    voice = level(resonant(throats + noise(1.4), (950, 200), (1500, 250), (3100, 400))) * 0.4
    return room(layer(breath(0.4, 1300)[::-1], (0.35, shaped(np.tanh(voice * 2), 0, 1, 1, 0.9, 0.7, 0.4, 0.2, 0)),
                      (1.1, strewn(0.7, 18, bubble), 0.3)), 1.2, 0.5)


def call():
    voice = wavering(murmur("nei... va lu sona? ... mo lei, na suma?", "f4", 70, 95, 1500), 0.006, 7)
    return down_a_line(room(layer((0.8, voice), (0, strewn(5, 9, drip), 0.15), (0, strewn(5, 20, bubble), 0.1)), 1, 0.6))


def counting(voice, pitch, high, hall):
    return room(layer(*((index * 0.95, murmur(word, voice, pitch, 110, high))
                        for index, word in enumerate(("sema,", "selu,", "seno,", "sevai,", "semu?")))), hall, 0.9)


def roll_call():
    talk = layer((0.3, murmur("dona velo, gamu dai?", "m3", 30, 150, 1400)), (2.7, murmur("yan cala.", "f2", 62, 115, 1400), 0.7),
                 (3.9, knocking(), 0.2))
    return down_a_line(wavering(room(talk, 0.8), 0.004, 3))


def announcement():
    return room(layer((0, play(electric_piano, "C5 E5 G5", 0.3), 0.3),
                      (1.2, down_a_line(murmur("mano dela vorun, sabe lo ganda.", "m1", 25, 135, 1500)), 0.6)), 2.8, 1.2)


def voice_note():
    return layer((0, tick(), 0.3), (0.15, down_a_line(room(murmur("aia, mo lena dovu. ne sala bemu, nola ve.", "f3", 45, 145,
                                                                  1200), 0.5))))


def relief():
    return room(layer((0, breath(0.9, 1250)[::-1], 0.5), (1, breath(1.9, 750))), 1.5, 0.4)


def clips():
    voices = (humming, cry, call, lambda: counting("m2", 2, 750, 1.8), lambda: counting("f5", 95, 1500, 2.8), roll_call,
              announcement, voice_note, relief)
    for number, make in enumerate(voices, 1):
        yield f"Audio/Vocal/{number:04}", make, STRONG, False
