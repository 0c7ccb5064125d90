"""The signal room, and what its monitor shows."""

import math

from art.kit import (AMBER, BLUE_INK, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, beam, cable, cone, darker, digits, door,
                     figure, fist, glow, litter, pipe, portrait, puddle, stains, tiles, vignette, wash)
from art.kit.cast import CAST
from art.pictures.chapter00.passage import face_to_face, passage

from .items import poster
from .station import LAMP, NIGHT, STRIPE, TILE, platform


def pictures():
    yield "Chat_BackGround/story01/0701", signal_room()
    yield "EventCG/story01/013", on_the_telephone()
    for number, draw in enumerate((empty_platform, empty_passage, girl_at_the_door, caretaker_near), 1):
        yield f"SceneObjectSprites/story01/070{number}", camera_picture(number, draw)


def signal_room(lifted=False):
    c = Canvas(background=INK)
    view = Camera(c, (820, 420), focal=1150)
    paint = c.radial("#7f9cae", (0.35, TILE), (1, NIGHT), at=(900, 330), radius=1250)
    left, right, back, floor, _ = view.room(-2.7, 3.3, 2.8, 5, paint, c.linear("#33404a", "#0e161e"), c.linear(INK, "#16283a"))
    floor.lines([[(x / 4, 1), (x / 4, 5)] for x in range(-10, 14)], INK, 2, opacity=0.4)
    for wall, u, width in (left, 1, 4), (right, 1, 4), (back, -2.7, 6):
        tiles(wall, u, 0, width, 1, 0.2, "#16303a", wear=0.3)
        wall.rect(u, 1, width, 0.06, STRIPE)
        wall.line([(u, 1.9), (u + width, 1.9)], "#2a2a1a", 6, opacity=0.25)
        stains(wall, u, 2.8, width - 0.2, 1.1, 14, round(width + u))
    pipe(view, [(-2.6, 2.6, 1.5), (-2.6, 2.6, 4.95), (3.2, 2.6, 4.95), (3.2, 2.6, 1.5)], 0.035, "#1c2e3e")
    cable(view, (-1, 2.8, 4), (1.4, 2.8, 4.6), 0.14)
    with c.area("diagram"):
        line_diagram(back)
    with c.area("poster"), c.group(at=back.point(1.05, 2.3), scale=0.37):
        poster(c)
    with c.area("door"):
        door(back, 2.25, 0.85, color="#3a5a60")
        back.rect(2.4, 1.25, 0.55, 0.6, c.linear("#cfe8ff", "#566f80"), stroke=INK, stroke_width=5)
    beam(c, [floor.point(x, 5) for x in (2.25, 3.1)], [floor.point(x, 3.4) for x in (1.3, 2.7)], "#cfe8ff", 0.3)
    puddle(floor, 2, 4.3, 0.6, 0.4, 2)
    litter(floor, -0.6, 2.9, 2.6, 1.2, 6, seed=3)
    with c.area("levers"):
        lever_frame(view)
    desk(view, lifted)
    vignette(c, (900, 480), 0.85, 0.7)
    glow(c, back.point(2.68, 1.55), 170, color="#cfe8ff", strength=0.35)
    glow(c, back.point(0.3, 1.98), 50, color=RED, strength=0.9)
    glow(c, view.point(0.72, 0.95, 3.7), 260, color=AMBER, strength=0.45)
    glow(c, view.point(-0.5, 1.15, 3.6), 330, strength=0.22)
    return c


def on_the_telephone():
    """Lin at the desk with the signal telephone's receiver to her ear; its cord curls down to the set. Bo's voice is on the
    right, so she stands to the left of the middle."""
    c = Canvas(background=INK)
    c.place(signal_room(lifted=True), at=(-420, -330), scale=1.45)
    wash(c, INK, 0.35)
    face, scale = (640, 400), 1.05
    elbow, wrist = (face[0] + 251 * scale, face[1] + 370 * scale), (face[0] + 125 * scale, face[1] + 166 * scale)
    portrait(c, "lin", "serious", face, scale, right=(elbow, wrist, fist))
    ear, mouth = (face[0] + 118 * scale, face[1] - 10 * scale), (face[0] + 30 * scale, face[1] + 200 * scale)
    c.line([ear, mouth], "#c9452f", 44 * scale)
    for end, size in (ear, 40), (mouth, 44):
        c.ellipse(*end, size * scale, size * 0.7 * scale, "#e2553c", stroke="#4a1410", stroke_width=3)
    c.line([(ear[0] + 14, ear[1] + 20), (mouth[0] + 14, mouth[1] - 10)], "#f08a6a", 6 * scale, opacity=0.6)
    turn = math.degrees(math.atan2(wrist[0] - elbow[0], elbow[1] - wrist[1]))
    with c.group(at=wrist, scale=64 * scale / 66, turn=turn):
        fist(c, CAST["lin"].skin)
    # The cord sags from the mouthpiece to the set on the desk, in tight curls.
    phone, sag = (1020, 600), (900, 1000)
    curls = []
    for step in range(61):
        t = step / 60
        x, y = [(1 - t) ** 2 * a + 2 * t * (1 - t) * b + t * t * d for a, b, d in zip(mouth, sag, phone)]
        curls.append(f"{x + 14 * math.sin(step * 1.6):.0f} {y + 14 * math.cos(step * 1.6):.0f}")
    c.stroke(f"M{mouth[0]:.0f} {mouth[1]:.0f}L" + " ".join(curls), "#8a2a1e", 6)
    glow(c, (face[0] + 60, face[1] - 140), 700, 500, WARM, 0.25)
    vignette(c, (760, 460), 0.6, 0.75)
    return c


def line_diagram(wall):
    wall.rect(-1.3, 1.72, 2.1, 0.62, "#0c1620", stroke="#8d9a94", stroke_width=5)
    wall.lines([[(-1.2, 1.98), (0.7, 1.98)], [(-0.8, 1.98), (-0.6, 1.84), (0, 1.84)]], "#b5c6c4", 5)
    wall.rect(-0.1, 2.06, 0.7, 0.08, "#c9a23c")
    for u, color in (-1.1, WARM), (-0.7, "#39484e"), (-0.3, "#39484e"), (0.3, "#ff6a4c"):
        wall.ellipse(u, 1.98, 0.035, 0.035, color)
    digits(wall, "23:47", -1.2, 2.12, 0.12, AMBER, 3)


def lever_frame(view):
    view.box(-2.55, 0, 3.3, 0.75, 0.22, 1.5, "#1c2428")
    for index, color in enumerate((RED, "#c9a23c", "#3a68b0", RED, PAPER)):
        z, lean = 4.6 - index * 0.28, 0.36 if index == 3 else -0.05
        weight = view.scale(z) * 0.055
        view.line([(-2.15, 0.22, z), (-2.15 + lean * 0.8, 1.1, z)], darker(color, 0.25), weight)
        view.line([(-2.15 + lean * 0.8, 1.1, z), (-2.15 + lean, 1.36, z)], "#c3cfc6", weight * 0.65)
        view.facing(z).ellipse(-2.15 + lean * 0.6, 0.88, 0.05, 0.065, BRASS)


def desk(view, lifted=False):
    c = view.canvas
    view.shadow(0.1, 3.8, 1.7, 0.7)
    for x in -1.15, 0.75:
        front = view.box(x, 0, 3.45, 0.55, 0.72, 0.8, "#33281e")
        for y in 0.08, 0.3, 0.52:
            front.rect(x + 0.04, y, 0.47, 0.17, "#443426", stroke=INK, stroke_width=2)
            front.rect(x + 0.22, y + 0.08, 0.11, 0.02, BRASS)
    view.box(-1.2, 0.72, 3.4, 2.55, 0.06, 0.9, "#443426", top="#7a5c3c")
    with c.area("monitor"):
        face = view.box(-1.02, 0.78, 3.6, 1, 0.78, 0.55, "#59686c")
    with c.area("screen"):
        face.rect(-0.96, 0.9, 0.8, 0.6, INK)
    for y in 1.4, 1.26, 1.12:
        face.ellipse(-0.09, y, 0.028, 0.028, "#1c2428")
    with c.area("log"):
        for x, shade in (0.06, "#b9b596"), (0.26, "#d9d3b4"):
            view.level(0.8).rect(x, 3.42, 0.2, 0.36, shade, stroke=INK, stroke_width=2)
            view.level(0.8).lines([[(x + 0.03, z / 100), (x + 0.17, z / 100)] for z in range(347, 376, 6)], BLUE_INK, 2)
    with c.area("telephone"), c.group(at=view.point(0.74, 0.78, 3.62)):
        c.path("M-64 0L-44-66H44L64 0Z", c.linear("#d9452f", "#6e1f1c"))
        c.circle(0, -31, 24, PAPER, stroke=INK, stroke_width=3)
        c.circle(0, -31, 15, "none", stroke=INK, stroke_width=6, stroke_dasharray="5 5")
        if lifted:
            c.path("M-50-66V-80H-30V-66ZM30-66V-80H50V-66Z", "#6e1f1c", stroke="#4a1410", stroke_width=3)
        else:
            c.path("M-72-62Q-76-98 0-98Q76-98 72-62H40L36-78H-36L-40-62Z", "#e2553c", stroke="#4a1410", stroke_width=3)
    with c.area("flask"):
        view.cylinder(1.2, 0.78, 3.7, 0.065, 0.32, "#c9452f")
        view.cylinder(1.2, 1.1, 3.7, 0.065, 0.06, "#c3cfc6", top_radius=0.04)
    x, y = view.point(0.74, 1.62, 3.8)
    c.line([(x, 0), (x, y)], INK, 4)
    cone(c, (x, y), (x, y + 290), 420, WARM, 0.4, 50)
    c.circle(x, y + 4, 14, "#fff0c8")
    c.path(f"M{x - 46:.0f} {y + 2:.0f}q46-56 92 0Z", "#16302c")


def camera_picture(number, draw):
    """One camera's view, 640 by 480, with scan lines and its number."""
    c = Canvas(640, 480, INK)
    draw(c)
    wash(c, "#7fe0c8", 0.16)
    c.lines([[(0, y), (640, y)] for y in range(0, 480, 10)], INK, 3, opacity=0.3)
    c.rect(0, number * 97, 640, 26, LAMP, opacity=0.1)
    vignette(c, strength=0.7)
    digits(c, str(number), 30, 76, 46, LAMP, 6)
    digits(c, "23:47", 470, 450, 36, LAMP, 5)
    return c


def empty_platform(c):
    c.place(platform(blocked=True), at=(-400, -60), scale=0.54)


def empty_passage(c):
    c.place(passage(9.2), at=(-260, -30), scale=0.55)


def girl_at_the_door(c):
    c.place(face_to_face(), at=(-420, -120), scale=0.76)


def caretaker_near(c):
    empty_passage(c)
    figure(c, (300, 900), 860, "caretaker", "hold", rim=COLD)
    glow(c, (330, 330), 260, color="#fff6dc", strength=1)
    c.circle(330, 330, 26, LAMP)
