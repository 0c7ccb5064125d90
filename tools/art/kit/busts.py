"""How a bust is put together from a Look, and the parts that all looks share."""

from dataclasses import dataclass
from typing import Callable

from .faces import EMOTIONS, LINE, features
from .palette import darker


@dataclass(frozen=True)
class Look:
    face: str
    skin: str
    shade: str
    behind: Callable
    body: Callable
    over: Callable
    lip: str = "#8e5a50"
    iris: str = "#33221b"
    eye: float = 1
    brow: float = 5
    brow_color: str = LINE
    lashes: bool = False
    nose: str = "M322 284L315 312 330 316"
    drop: float = 0  # how much shorter than the frame they stand


def draw_bust(c, look, emotion):
    with c.group(at=(0, look.drop)):
        with _tilted(c, emotion):
            look.behind(c)
        look.body(c, look)
        _face(c, look, emotion)


def draw_head(c, look, emotion):
    with _tilted(c, emotion):
        look.behind(c)
    _face(c, look, emotion)


def _tilted(c, emotion):
    return c.group(transform=f"rotate({EMOTIONS[emotion].tilt:g} 326 380)")


def _face(c, look, emotion):
    with _tilted(c, emotion):
        c.path(look.face, look.skin)
        with c.clip(look.face):
            c.path("M190 110L292 110 284 232Q264 272 278 316Q288 366 334 412L190 412Z", look.shade, opacity=0.8)
        features(c, EMOTIONS[emotion], look)
        look.over(c, emotion)


def draw_neck(c, look, half):
    c.path(f"M{326 - half} 340L{326 + half} 340 {332 + half} 460 326 530 {320 - half} 460Z", darker(look.skin, 0.14))
    c.path(f"M{326 - half} 340L{326 + half} 340 {328 + half} 398Q326 436 {322 - half} 420Z", darker(look.shade, 0.22))


def draw_cloth(c, outline, color):
    c.path(outline, c.linear(darker(color, 0.62), (0.55, darker(color, 0.2)), color, end=(1, 0.4)))


def draw_ears(c, half, color):
    for side in -1, 1:
        c.ellipse(326 + side * half, 282, 14, 27, color if side > 0 else darker(color, 0.3))
