#!/usr/bin/env python3
"""Writes the window's touch scripts of the cargo loading, from the title: a tap on its start button, then the service
scene's own script (written for a run that starts in the plane selection, so moved by the frames the title and its
load take) up to the frame the cargo scene arrives, then, every second, a slow drag from a cargo spot on the tarmac up onto the belt (crates: each of
the six spots in turn; animals: the spot where each one appears), until the flight takes over; the flight is left
to fly itself to the win screen."""
import os

HERE = os.path.dirname(os.path.abspath(__file__))
SCRIPTS = os.path.dirname(HERE)
# Window pixels from the top-left corner at 1280 x 720: the cargo spots and a point over the belt in "zhuanghuo".
CRATES = [(600, 607), (720, 607), (840, 607), (960, 607), (1080, 607), (1200, 607)]
ANIMAL = [(960, 600)]
BELT = (813, 190)
START = (640, 425)
TAP_AT = 400
# The plane selection's first frame after the tap at TAP_AT.
SELECTION_AT = 535
# The service scene's script, the frame "zhuanghuo" arrives in that script's run, and where its cargo appears.
LAYOUTS = {
    "xiongmao": ("chubing/xiongmao.touches", 2790, CRATES),
    "shayu": ("jetpack/qingxi-shayu.touches", 3100, ANIMAL),
}


def drag(frame, start, end, steps=24, hold=8):
    lines = [f"{frame} down 0 {start[0]} {start[1]}"]
    for k in range(1, steps + 1):
        x = round(start[0] + (end[0] - start[0]) * k / steps)
        y = round(start[1] + (end[1] - start[1]) * k / steps)
        lines.append(f"{frame + k} move 0 {x} {y}")
    lines.append(f"{frame + steps + hold} up 0 {end[0]} {end[1]}")
    return lines


for name, (service, arrival, spots) in LAYOUTS.items():
    lines = [f"{TAP_AT} down 0 {START[0]} {START[1]}", f"{TAP_AT + 3} up 0 {START[0]} {START[1]}"]
    with open(os.path.join(SCRIPTS, service)) as source:
        for line in source:
            frame, rest = line.split(" ", 1)
            if int(frame) < arrival - 20:
                lines.append(f"{int(frame) + SELECTION_AT} {rest.strip()}")
    arrival += SELECTION_AT
    for i, frame in enumerate(range(arrival + 330, arrival + 2400, 60)):
        lines += drag(frame, spots[i % len(spots)], BELT)
    with open(os.path.join(HERE, f"{name}.touches"), "w") as out:
        out.write("\n".join(lines) + "\n")
