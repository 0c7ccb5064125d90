"""The children and the soup, seen close."""

from art.kit import AMBER, INK, PAPER, WARM, bell, bust, glow, square, wash

THURSDAY_BLUE = "#3f74b0"


def pictures():
    for number, draw in {850: bell_sulking, 851: bell_in_the_cupboard, 852: boy_with_the_pot, 853: lotus_root_soup,
                         854: bell_found}.items():
        yield f"Focus/story01/{number:04}", square(draw)


def warm_ground(c):
    c.rect(0, 0, 640, 640, c.radial("#f0c88a", "#8a5c44"), radius=10)


def child(c, emotion):
    with c.group(at=(-38, -150), scale=1.1):
        bust(c, "child", emotion)


def bell_sulking(c):
    warm_ground(c)
    child(c, "sad")


def bell_found(c):
    warm_ground(c)
    child(c, "laugh")


def bell_in_the_cupboard(c):
    c.rect(0, 0, 640, 640, "#1a1614", radius=10)
    for x in 30, 510:
        for y in 40, 200:
            c.rect(x, y, 100, 130, "#33302a", radius=10)
            c.circle(x + 50, y + 52, 34, "#6a604a")
    child(c, "normal")
    c.path("M90 640Q110 420 210 380Q250 500 330 560Q400 500 432 380Q540 420 560 640Z", "#8a3a34")
    c.stroke("M130 520L280 600M160 450L240 470M520 520L380 600M490 450L410 470", WARM, 6, opacity=0.4)
    wash(c, INK, 0.35)
    for slat in range(4):
        c.polygon([(0, 150 + slat * 62), (640, 110 + slat * 62), (640, 134 + slat * 62), (0, 174 + slat * 62)], WARM, opacity=0.2)
    with c.group(at=(326, 570), scale=0.28, turn=10):
        bell(c)


def boy_with_the_pot(c):
    warm_ground(c)
    with c.group(at=(10, -110), scale=0.95):
        bust(c, "boy", "smile")
    soup_pot(c)


def soup_pot(c):
    c.rect(150, 490, 340, 170, c.linear("#24466e", (0.35, "#5a90cc"), "#1c3454", end=(1, 0)), radius=26)
    c.ellipse(320, 490, 182, 30, "#6fa0d4", stroke="#16283e", stroke_width=5)
    c.rect(296, 448, 48, 34, INK, radius=12)
    for x in 136, 504:
        c.ellipse(x, 550, 34, 42, "#d9ae88")


def lotus_root_soup(c):
    glow(c, (320, 340), 310, color=AMBER, strength=0.5)
    c.path("M50 320Q60 520 240 560V584H400V560Q580 520 590 320Z", c.linear("#b5b59c", (0.4, PAPER), "#8a8a78", end=(1, 0)))
    c.ellipse(320, 320, 270, 120, PAPER, stroke=THURSDAY_BLUE, stroke_width=8)
    c.ellipse(320, 330, 240, 96, c.radial("#c98a5a", "#8a5434"))
    for x, y, turn in (210, 320, -10), (360, 296, 6), (400, 366, -4):
        with c.group(at=(x, y), scale=(1, 0.5), turn=turn):
            c.circle(0, 14, 76, "#a87868")
            c.circle(0, 0, 76, "#e8c4b0")
            c.circle(0, 0, 9, "#8a5434")
            for hole in range(8):
                with c.group(turn=hole * 45):
                    c.ellipse(0, -44, 11, 19, "#8a5434")
    with c.group(at=(320, 510), scale=0.2):
        bell(c)
    for x in 230, 320, 410:
        c.stroke(f"M{x} 210q-34-40 0-80t0-80", PAPER, 12, opacity=0.35)
