"""What a video is made from: a function that draws the picture at a moment, and one that makes the sound."""

from dataclasses import dataclass
from typing import Callable, Optional

from art.kit import COLD, INK, scatter


@dataclass(frozen=True)
class Clip:
    seconds: float
    draw: Callable  # seconds from the start -> Canvas
    sound: Optional[Callable] = None  # () -> signal, cut or padded to the clip's length
    width: int = 1280
    rate: int = 12  # frames a second


def between(now, start, end, first=0.0, last=1.0):
    """Eases from `first` at the time `start` to `last` at the time `end`, and holds still outside them."""
    share = min(1, max(0, (now - start) / (end - start)))
    return first + (last - first) * share * share * (3 - 2 * share)


def worn_tape(c, now):
    """Scan lines, a rolling bar and drop-outs, over a finished frame."""
    c.lines([[(0, y), (c.width, y)] for y in range(0, c.height, 9)], INK, 3, opacity=0.22)
    c.rect(0, now * 260 % (c.height + 160) - 160, c.width, 160, c.linear((0, COLD, 0), (0.8, COLD, 0.09), (1, COLD, 0)))
    c.lines([[(x, y), (x + dice.uniform(10, 120), y)] for x, y, dice in scatter(round(now * 1000), 9, 0, 0, c.width, c.height)],
            COLD, 2, opacity=0.35)
